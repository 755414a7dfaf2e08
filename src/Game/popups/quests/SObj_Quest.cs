/*
 * Shows the current quest with its progress and gold reward, and claims it. OnOption stores the
 * quest and its tab, then paints the card and the pointer arrow. OnFrame compares the painted
 * reward in shownGold with InfoJ.Get_WaveCoin and repaints on a difference, so the card follows
 * the fight without being reopened. Progress comes from UserBundle at each paint, not from
 * questData.
 */
namespace Tapward.Popups.Quests;

/// <summary>The current quest. Claiming it pays the gold of the current fight and draws the next one.</summary>
public sealed class SObj_Quest : QuestCard
{
    /// <summary>
    /// Starts as an empty object, so a paint from OnFrame ahead of OnOption has something to read.
    /// </summary>
    public OptionBase.QuestData questData = new();
    public Area_Quest imgQuest = null!;
    public Gauge gauge = null!;
    public PriceTag reward = null!;
    public Node naviArrow = null!;

    private double shownGold;

    public Text txtCost => reward.price;

    public static Node Template() => Kit.Part<SObj_Quest>(card => card.Card(
            Kit.Holder<Area_Quest>(PictureSize).As(out card.imgQuest),
            Kit.PriceButton(TextId.Claim, CoinKind.goldCoin, card.Bt_Event_WaveGold).As(out card.reward).With(
                Kit.Pointer("ArrowDown")
                    .Named("Arrow").Sized(64).Pin(Anchor.TopLeft, 8, -60).Hidden().As(out card.naviArrow)),
            Kit.Gauge(Theme.Buy).As(out card.gauge).As(out card.txtCount)));

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (questData, parentQuest) = (asked.questData, asked.parentQuest);
            SetUI_Obj();
            ShowUI_NeviArrow();
        }
    }

    public void Bt_Event_WaveGold()
    {
        if (!QuestBundle.Claim())
        {
            return;
        }

        // The FirstQuest state is set ahead of the refreshes, so a repaint they cause reads the
        // new value.
        NavigationBundle.Set_isShow(NavigationType.FirstQuest);
        gUI_User.SetUI_Coin();
        parentQuest.Renewal();
        gUI_User.SetUI_Quest();
        loadMgr.gpgsMgr.GoogleReport_Achievement(GoogleAchieveKind.QuestClear);
        PlayButton(soundKind.Button_GetQuestGift);
    }

    // A new fight changes the reward after its last kill has repainted the tab.
    protected override void OnFrame()
    {
        if (shownGold != InfoJ.Get_WaveCoin())
        {
            SetUI_Obj();
        }
    }

    private void SetUI_Obj()
    {
        var progress = UserBundle.Get_QuestCount();
        // Reaching the target is enough: 12 of 10 counts as done and the label reads 12/10.
        var isDone = progress >= questData.count;
        imgQuest.SetImg_Quest(questData.imgName);
        txtTitle.Value = questData.title;
        txtAbout.Value = questData.about;
        gauge.Show(progress, questData.count, $"{progress}/{questData.count}");
        // Remembering the amount just painted ends the repaints from OnFrame until the reward
        // changes again.
        shownGold = InfoJ.Get_WaveCoin();
        txtCost.Value = MathJ.Get_CompressNumber_0(shownGold);
        reward.Node.SetTone(isDone ? Tone.Buy : Tone.Unavailable);
        mask.SetActive(!isDone);
    }

    private void ShowUI_NeviArrow() => naviArrow.SetActive(NavigationBundle.Get_isShow(NavigationType.FirstQuest));

    public sealed class OptionData
    {
        public required OptionBase.QuestData questData;
        public required Page_Quest parentQuest;
    }
}
