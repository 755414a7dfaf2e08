namespace Tapward.Pages.Story;

/// <summary>The raid boss's word before and after the fight. The raid goes on when it ends.</summary>
public sealed class Page_TalkRaid : TalkPage
{
    public TalkRaidType talkType;

    private Area_EnemyType face = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Screen<Page_TalkRaid>(_ => []).As(out Page_TalkRaid page).Animated(
        page.TalkBox(Kit.Stack(), [], Kit.Confirm(TextId.Next, page.Bt_Event_Skip).Width(280))
            .With(Kit.Holder<Area_EnemyType>(104).Pin(Anchor.Top, 0, -48).As(out page.face)).Height(280).At(0, -470),
        SpineJ.SpineAni_Popup.Bot_Start);

    public override void OnOption()
    {
        if (option is OptionData data)
        {
            (rMgr, gUI_Raid, talkType) = (data.rMgr, data.gUI_Raid, data.talkType);
            BeginTalk();
            sPop.Do_SpineAni_Open(SpineJ.SpineAni_Popup.Bot_Start);
            SetUI_Init();
            Run(LeftAutoCo());
        }
    }

    public override bool TakeBackKey()
    {
        Bt_Event_Skip();
        return true;
    }

    public void SetUI_Init()
    {
        face.SetImg_Enemy(Enum.Parse<EnemyType>(rMgr.raidStage.squadIdx));
        txtNotice.Value = RaidBundle.Get_TalkRaid(talkType);
    }

    public void Set_Finish()
    {
        if (TakeEnding())
        {
            // Closed first, or it would take away the mask of the popup that follows.
            Close(isMask: false);
            ContinueRaid();
        }
    }

    protected override void Skip() => Set_Finish();

    protected override void OnDisable()
    {
        // Pushed aside by another page, and not just going with its scene.
        if (TakeEnding() && !Node.ActiveSelf)
        {
            App.AtFrameEnd(ContinueRaid);
        }
    }

    private void ContinueRaid()
    {
        switch (talkType)
        {
            case TalkRaidType.TalkStart:
                rMgr.Set_StartReady();
                break;
            case TalkRaidType.TalkWin:
                gUI_Raid.Bt_Event_Clear();
                break;
            case TalkRaidType.TalkFail:
                gUI_Raid.Bt_Event_Fail();
                break;
            default:
                Log.Error("Talk raid type error");
                break;
        }
    }

    public sealed class OptionData
    {
        public RaidMgr rMgr = null!;
        public TalkRaidType talkType;
        public GameUI_Raid gUI_Raid = null!;
    }
}
