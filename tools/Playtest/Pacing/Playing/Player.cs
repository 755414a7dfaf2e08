/*
 * Plays the game by running a loop of story skipping, rounds, help and one strike until the
 * caller's condition holds. All helpers share one Hands and one Diary, and Hands calls Diary.Watch
 * after each beat, so the time read here moves on with the presses. PlayUntil does not roll back
 * by itself; RollBack is a separate step for the caller, with IsRunOver telling when it is due.
 */
namespace Tapward.Playtest.Pacing;

/// <summary>A sensible player: taps, does the rounds between bosses, and rolls back when progress stalls.</summary>
internal sealed class Player
{
    private const double SecondsBetweenRounds = 6;
    private const double LongFightSeconds = 20;

    // A run is over once this many minutes have brought fewer than this many new stages.
    private const double PatienceMinutes = 6;
    private const int StagesWanted = 3;

    private readonly Hands hands;
    private readonly Errands errands;
    private readonly GoldSpender gold;
    private readonly RelicBuyer relics;
    private readonly Armoury armoury;
    private readonly Shopper shopper;
    private readonly Raider raider;
    private double nextRound;
    /// <summary>
    /// The last moment without a fight under way, from which UseHelp measures how long a fight
    /// drags on.
    /// </summary>
    private double fightBegan;

    public Player(GameDriver game)
    {
        // The diary comes first because Hands takes its Watch method and the helpers take both.
        Diary = new Diary(game);
        hands = new Hands(game, Diary.Watch);
        errands = new Errands(hands, Diary);
        gold = new GoldSpender(hands, Diary);
        relics = new RelicBuyer(hands, Diary);
        armoury = new Armoury(hands, Diary);
        shopper = new Shopper(hands, Diary);
        raider = new Raider(hands, Diary);
    }

    public Diary Diary { get; }

    /// <summary>
    /// A stalled run goes on until the rollback is offered, or until it has waited for more than an
    /// hour.
    /// </summary>
    public bool IsRunOver => IsStalled && (UserBundle.IsShow_RollBack() || Diary.Run.Waited(Diary.Now) > 3600);

    private bool IsStalled => Diary.Run.HasSlowedTo(StagesWanted, PatienceMinutes * 60, Diary.Now);

    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            hands.SkipTalk();
            // Rounds that fall due during a boss fight are put off until it is over, so that menus
            // do not eat its time.
            if (Diary.Now >= nextRound && !GameMgr.IsBossFight)
            {
                DoRounds();
            }

            UseHelp();
            errands.CatchGoblin();
            hands.Strike();
        }
    }

    /// <summary>Trades the run for devil coins, waits for them to double, and buys relics.</summary>
    public void RollBack()
    {
        gold.MaximiseRollbackPay();
        shopper.BeforeRollback();
        // Planned before the rollback, while the party still shows what each relic is worth. The
        // pay counts twice for the doubling below: 100 coins and a pay of 50 plan for 200.
        var wishes = RelicBuyer.Plan(UserBundle.Get_DevilCoin() + (2 * RelicBuyer.RollbackPay));
        hands.OpenTab(BotKind.Page_Skill);
        hands.Click(nameof(RecheckEvent.Bt_Skill_RollBack));
        hands.Game.ConfirmRollback();
        // From here on, time and purchases belong to the new run, including the wait for the
        // doubled coins.
        Diary.BeginRun();
        hands.Accept(
            nameof(Page_RollBack_Complete.Bt_Event_AdsDevilCoin),
            nameof(Pop_Check_AdsDevilCoin.Bt_Event_Video_AfterRollBack));
        hands.BackToField();
        relics.Buy(wishes);
        hands.BackToField();
    }

    /// <summary>Skills are kept for the bosses, unless a plain fight drags on.</summary>
    private void UseHelp()
    {
        if (!InfoJ.Get_isWaveReady() || InfoJ.Get_isMove())
        {
            fightBegan = Diary.Now;
        }
        else if (GameMgr.IsBossFight)
        {
            errands.UseSkills();
            shopper.HelpAtBoss();
        }
        else if (Diary.Now > fightBegan + LongFightSeconds)
        {
            errands.UseSkills();
        }
    }

    private void DoRounds()
    {
        errands.RenewBuffs();
        errands.OpenBoxes();
        errands.ClaimQuests();
        errands.ClaimAchievements();
        armoury.LookAfterBag();
        // The shop comes before the spending, so that gold it pays can be used in the same round.
        shopper.Shop();
        gold.Spend(needsRollbackLevel: IsStalled);
        hands.BackToField();
        raider.RaidIfWinnable();
        // Counted from the end of the rounds, so long rounds still leave six seconds for fighting.
        nextRound = Diary.Now + SecondsBetweenRounds;
    }
}
