namespace Tapward.Pages.Raids;

/// <summary>The event gate's raid tab: hands out the day's tickets, lists the raids and lets the player in.</summary>
public sealed class Area_Raid : ListPage
{
    public const int crystalcost = 29;

    public Page_EGate pageEGate = null!;

    public static List<OptionBase.RaidData> raidList => RaidBundle.Get_RaidList();

    public static int Get_CrystalCost() => crystalcost;

    public void Set_ToggleArea(Page_EGate page, OptionBase.ScrollPos position)
    {
        pageEGate = page;
        sPos = Define.GetScroll_Pos(position);
        Create_ScrollObject();
    }

    public void Create_ScrollObject()
    {
        if (scrollList.Count == 0)
        {
            Create_ScrollObject_Time();
            raidList.ForEach(_ => AddRow(SObj_Raid.Template()));
            Create_ScrollObject_Update();
        }

        Renewal();
    }

    public void Create_ScrollObject_Time() => AddRow(SObj_Time.Template());

    /// <summary>The closing row.</summary>
    public void Create_ScrollObject_Update() => AddRow(
        Kit.Row(Kit.Icon("Info", 44), Kit.Paragraph(TextId.GateHint, Theme.Small, Theme.Quiet, Anchor.Left))
            .Gap(14).Pad((16, 8)).Named("Hint"));

    /// <summary>Refills the tickets on a new day, and repaints.</summary>
    public void Renewal()
    {
        if (!UserBundle.Check_RaidTime())
        {
            UserBundle.Reset_Raid();
        }

        Set_Option(scrollList[0], new SObj_Time.OptionData { goCount = UserBundle.Get_RaidCnt() });
        foreach (var (raid, row) in raidList.Zip(scrollList.Skip(1)))
        {
            Set_Option(row, new SObj_Raid.OptionData { raidData = raid, aRaid = this, pageEGate = pageEGate });
        }

        Print_List();
    }

    /// <summary>Whether the raid can be entered now, for a ticket or for crystals.</summary>
    public bool Admits(OptionBase.RaidData raid)
    {
        // The page may have stood open past midnight, and two buttons may be let go in one frame.
        Renewal();
        return canMgr.sceneLevel != SceneLevel.InRaid
            && UserBundle.Get_RaidCnt() >= 0
            && !UserBundle.Get_RaidClear(raid.raidType);
    }

    /// <summary>Takes a ticket and starts the raid. The paid entry leaves -1 tickets, which marks it as used.</summary>
    public void Enter(OptionBase.RaidData raid)
    {
        UserBundle.Set_RaidCnt(UserBundle.Get_RaidCnt() - 1);
        RaidBundle.Set_RaidData(raid.raidType);
        RaidBundle.Set_RaidStageData();
        RaidBundle.Set_TalkRaidData();
        UserBundle.Set_RaidTime(Clock.Now.Day);
        loadMgr.fireMgr.SetFirebase_BossRaid(raid.raidType);
        loadMgr.tapjoyMgr.SetFiveRocks_BossRaid(raid.raidType);
        GameDataManager.instance.SaveAll();
        canMgr.Goto_InRaid();
    }
}
