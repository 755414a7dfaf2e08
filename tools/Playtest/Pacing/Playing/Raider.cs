/*
 * Picks a raid from the player's estimated damage, fights it with plain strikes and notes the
 * result. RaidIfWinnable decides and Fight carries it out, coming back only when the normal field
 * is ready again, since the caller goes straight on striking there.
 */
namespace Tapward.Playtest.Pacing;

/// <summary>Enters a raid once the taps should win it.</summary>
internal sealed class Raider(Hands hands, Diary diary)
{
    /// <summary>
    /// A raid of 1000 health and 10 seconds needs more than 125 damage per second instead of 100.
    /// </summary>
    private const double Margin = 1.25;

    /// <summary>
    /// Only rises, and outlasts rollbacks because Player keeps one Raider.
    /// </summary>
    private RaidType hardestWon;

    public void RaidIfWinnable()
    {
        var isToday = UserBundle.Check_RaidTime();
        var isPaid = isToday && SObj_Raid.IsCrystalRaid();
        var hasSkillRunning = UserSkillHaveBundle.Get_IsFightingShout() || UserSkillHaveBundle.Get_IsBladeSong()
            || UserSkillHaveBundle.Get_IsCrazyMode() || UserSkillHaveBundle.Get_IsGoldKing();
        // Nothing is entered while one of the four skills runs, or when a paid raid costs more
        // crystals than there are.
        if (hasSkillRunning || (isToday && UserBundle.Get_RaidCnt() < 0)
            || (isPaid && UserBundle.Get_CrystalCoin() < Area_Raid.Get_CrystalCost()))
        {
            return;
        }

        var perSecond = Appraiser.AverageTap() * Appraiser.TapsPerGameSecond;
        // The last match in the list is taken; raids already cleared are passed over only while
        // isToday holds.
        var raid = RaidBundle.Get_RaidList().FindLast(raid =>
            raid.raidHp * Margin < perSecond * raid.time && !(isToday && UserBundle.Get_RaidClear(raid.raidType)));

        // The tickets are kept for the hardest raids that this player has ever won.
        if (raid is not null && raid.raidType > hardestWon - UserBundle.dailyRaidTickets)
        {
            // With 10 as the hardest won and 3 tickets, raids from 8 upwards are fought.
            Fight(raid, isPaid);
        }
    }

    private void Fight(OptionBase.RaidData raid, bool isPaid)
    {
        var game = hands.Game;
        game.OpenGate();
        game.ChooseRaid(raid.raidType);
        if (isPaid)
        {
            hands.Click(nameof(Pop_Raid_CrystalUse.Bt_Event_InRaidCrystal));
        }

        game.BeginRaidFight();
        while (game.Raid.Get_IsReady())
        {
            hands.Strike();
        }

        // The fight can end by time or by victory, so the health left decides which it was.
        if (game.Raid.Get_CurHp() > 0)
        {
            diary.Count("raids lost");
        }
        else
        {
            diary.Count("raids won");
            diary.Reached($"{raid.raidType}");
            hardestWon = raid.raidType > hardestWon ? raid.raidType : hardestWon;
        }

        hands.Click(nameof(TalkPage.Bt_Event_Skip));
        game.WaitUntil(() => Scene.FindFirst<RaidExitPopup>() is not null);
        game.Back();
        game.WaitUntil(() => ScenePaths.IsIn(SceneLevel.InGame));
        game.WaitForPack();
    }
}
