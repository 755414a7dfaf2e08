/*
 * Presses for what the game hands out without a price, through Hands, and tallies claims in the
 * Diary. Player's fight loop calls UseSkills and CatchGoblin, and its rounds call the others.
 * Conditions are checked before a menu is opened, because Hands.Click throws once three attempts
 * find no clickable button. ClaimQuests can return with its tab still open, so the caller has to
 * go back to the field afterwards.
 */
namespace Tapward.Playtest.Pacing;

/// <summary>What costs nothing but a press: skills, the goblin, buffs, gift boxes, quests and achievements.</summary>
internal sealed class Errands(Hands hands, Diary diary)
{
    private const double RevealSeconds = 1;

    // A newcomer finds the buffs after the first minutes, not before the first tap.
    private const double BuffsFoundAtSeconds = 180;

    private GameDriver Game => hands.Game;

    private static GameUI_User Hud => Scene.Find<GameUI_User>(ScenePaths.UserHud)!;

    public void UseSkills()
    {
        // Thunder Strike comes last, on top of the others.
        foreach (var skill in Hud.Node.GetAll<Bt_UserSkill>().Where(skill => skill.isAttack).Reverse().ToList())
        {
            // The buttons were listed before the first press, since each press steps the game and
            // may change the page.
            hands.Click(() => skill.Node, skill.Node.Name);
        }
    }

    public void CatchGoblin()
    {
        if (Scene.Find<WaveMgr>(ScenePaths.Controller)!.goblin is { } goblin && goblin.IsAlive()
            && !goblin.Require<GoblinAI>().isKill && goblin.Position.Z < 7 && InfoJ.Get_isWaveReady())
        {
            hands.Tap(Game.Get<TouchMgr>().gameCam.ScreenBounds(goblin.Require<Collider>()).Center);
        }

        // Checked apart from the tap above, so an offer that opens late is accepted on a later
        // call.
        if (Game.Pages.Get_IsOpen_Page<Pop_Ads_Goblin>() is not null)
        {
            hands.Accept(nameof(Pop_Ads_Goblin.Bt_Event_Goblin));
        }
    }

    public void RenewBuffs()
    {
        if (diary.Now < BuffsFoundAtSeconds)
        {
            return;
        }

        if (!InfoJ.Get_AdsGoldx2())
        {
            hands.Accept(nameof(Area_AdsBuff.Bt_Event_Goldx2), nameof(Pop_Ads_GoldOn.Bt_Event_GoldOn));
        }

        // The crew buff waits for a first hire: the roster counts the player's own hero, so a
        // count of 1 means no crew.
        if (!InfoJ.Get_AdsDpsx2() && Game.Roster.Count > 1)
        {
            hands.Accept(nameof(Area_AdsBuff.Bt_Event_Dpsx2), nameof(Pop_Ads_DpsOn.Bt_Event_DpsOn));
        }
    }

    public void OpenBoxes()
    {
        // The counts are read before the first press of each kind, so a box gained meanwhile waits
        // for the next round.
        Open(nameof(Area_GiftBox.Bt_Event_GiftGold), UserBundle.Get_GiftGold());
        Open(nameof(Area_GiftBox.Bt_Event_GiftSilver), UserBundle.Get_GiftSilver());
        Open(nameof(Area_GiftBox.Bt_Event_GiftBronze), UserBundle.Get_GiftBronze());
    }

    public void ClaimQuests()
    {
        if (QuestBundle.Get_IsQuestDone())
        {
            hands.OpenTab(BotKind.Page_Quest);
            hands.Click(nameof(SObj_Quest.Bt_Event_WaveGold));
            diary.Count("quests");
        }

        // The claim needs two free places among the weapons: with a limit of 20, a count of 18
        // passes and 19 does not.
        if (UserBundle.Get_QuestSpecial() >= UserBundle.Get_LimitSpecial()
            && WeaponHaveBundle.Get_WeaponCount() + 2 <= WeaponHaveBundle.weaponHaveCnt)
        {
            hands.OpenTab(BotKind.Page_Quest);
            hands.Click(nameof(SObj_QuestSpecial.Bt_Event_Weapon));
            hands.Wait(RevealSeconds);
            hands.Accept(
                nameof(Page_SpecialQuestOpen.Bt_Event_AdsSpecialQuestReward),
                nameof(Pop_Check_SpecialQuestReward.Bt_Event_Page_SpecialQuestOpen_AdsPlue));
            hands.BackToField();
        }
    }

    public void ClaimAchievements()
    {
        var due = AchieveBundle.Get_AchieveData().FindAll(tier => tier.curCnt >= tier.count && !tier.isGet);
        if (due.Count == 0)
        {
            return;
        }

        hands.OpenTab(BotKind.Page_Skill);
        hands.Click(nameof(Page_Skill.Bt_Event_Page_Achievement));
        foreach (var tier in due)
        {
            // Rows are found by type, so two due tiers of one type press the same row twice, one
            // claim each.
            hands.Click<SObj_Achievement>(row => row.achieveData.type == tier.type, RecheckEvent.Bt_Achievement_Takeit);
            diary.Count("achievements");
        }

        hands.BackToField();
    }

    private void Open(string box, int count)
    {
        for (var i = 0; i < count; i++)
        {
            hands.Click(box);
            hands.Wait(RevealSeconds);
            hands.BackToField();
            diary.Count("gift boxes");
        }
    }
}
