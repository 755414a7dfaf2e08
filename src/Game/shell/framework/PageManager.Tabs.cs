namespace Tapward.Shell.Framework;

// The tab bar and its five pages, which only the game scene has.
public sealed partial class PageManager
{
    public BotBts? botBtComponent;
    public List<Node> botPageList = [];
    public Page_Skill botSkill = null!;
    public Page_Hero botHero = null!;
    public Page_Relic botRelic = null!;
    public Page_Shop botShop = null!;
    public Page_Quest botQuest = null!;
    public BotKind targetBotKind = BotKind.None;

    private IEnumerable<BotPage> BotPages => botPageList.Select(page => page.Require<BotPage>());

    public static bool Check_IsBotPageList(string _nameFix) =>
        _nameFix != nameof(BotKind.None) && Enum.GetNames<BotKind>().Contains(_nameFix);

    public void BotOpen(BotKind _botKind, object? opt)
    {
        foreach (var other in BotPages.Where(page => page.Kind != _botKind))
        {
            other.Set_Close();
        }

        var chosen = botPageList[(int)_botKind];
        chosen.SetActive(true);
        chosen.MoveToTop();

        // The bar can be lifted over the mask, but its pages must not hide a question or lead away from it.
        foreach (var page in FromLowestQuestion())
        {
            mask.MoveToTop();
            page.MoveToTop();
        }

        Get_BotBt().Node.MoveToTop();
        PageBase.Set_Option(chosen, opt);
        targetBotKind = _botKind;
    }

    public void Bot_Close(BotKind _botKind)
    {
        botPageList[(int)_botKind].Require<BotPage>().SetAni_Close();
        BotCloseAll();
        Get_BotBt().Set_ToggleReset();
    }

    /// <summary>Moves every tab page out of sight at once.</summary>
    public void BotCloseAll()
    {
        targetBotKind = BotKind.None;
        foreach (var page in BotPages)
        {
            page.PlaceAt(SpineJ.closePos);
        }
    }

    public bool Get_IsOpen_BotPop() => targetBotKind != BotKind.None && botPageList[(int)targetBotKind].ActiveSelf;

    public BotKind Get_targetBotPage() => targetBotKind;

    public Page_Skill Get_BotSkill() => botSkill;

    public Page_Hero Get_BotHero() => botHero;

    public Page_Relic Get_BotRelic() => botRelic;

    public Page_Shop Get_BotShop() => botShop;

    public Page_Quest Get_BotQuest() => botQuest;

    public BotBts Get_BotBt() => botBtComponent ?? throw new InvalidOperationException($"{Scene.Name} has no tab bar.");

    public Node? Get_BotPageList(string _nameFix) => Named(botPageList, _nameFix);

    /// <summary>Hides the guidance arrows until <see cref="ReleaseArrows"/>, or until no page is open.</summary>
    public void HoldArrows()
    {
        botBtComponent?.nMgr.Set_IsSuperHide(true);
        botBtComponent?.nMgr.SetUI_HideBotArrowList();
    }

    public void ReleaseArrows()
    {
        botBtComponent?.nMgr.Set_IsSuperHide(false);
        botBtComponent?.nMgr.SetUI_ShowBotArrowList();
    }

    private void BotBt_Init()
    {
        botBtComponent?.Node.SetActive(true);
        botBtComponent?.nMgr.Node.SetActive(true);
        targetBotKind = BotKind.None;
    }
}
