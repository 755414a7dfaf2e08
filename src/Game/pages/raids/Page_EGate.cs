/*
 * Runs the event gate and the switch between its areas. Opening it plays the popup animation and
 * selects the raids; Select stores the type, and SetUI_Toggle then lights the matching button,
 * shows that area alone and hands it this page. A ToggleType value doubles as the index into the
 * buttons and the areas, so the order of both in Template must match the enum.
 */
namespace Tapward.Pages.Raids;

/// <summary>The event gate. Of its three tabs only the raids have content, so the tab row is not shown.</summary>
public sealed class Page_EGate : PageBase
{
    public SpineJ.SpineAni_Popup spineAni;
    public Node btKey = null!;
    public ToggleType toggleType;

    /// <summary>By <see cref="ToggleType"/>, like the areas.</summary>
    public ToggleButtonActive[] toggleBt = new ToggleButtonActive[(int)ToggleType.Count];
    public Node[] toggleAare = [];

    public enum ToggleType
    {
        Raid,
        Dungeon,
        Story,
        /// <summary>
        /// Not a tab: its value, 3, sizes toggleBt, so it must stay last and new tabs go before it.
        /// </summary>
        Count,
    }

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Page<Page_EGate>(TextId.GateRaids, page =>
    [
        Kit.Row(
            Kit.Tab(TextId.GateRaids, page.Bt_Toggle_Raid).As(out page.toggleBt[0]),
            Kit.Tab(TextId.GateDungeons, page.Bt_Toggle_Dungeon).As(out page.toggleBt[1]),
            Kit.Tab(TextId.GateStory, page.Bt_Toggle_Story).As(out page.toggleBt[2]),
            Kit.IconButton("Ticket", page.Bt_Event_AddCoin).As(out page.btKey)).Hidden(),
        .. page.toggleAare =
        [
            Kit.Part<Area_Raid>(area => Kit.List().As(out area.scroll)),
            Kit.Part<Area_Dungeon>(_ => Kit.Spacer()).Hidden(),
            Kit.Part<Area_Story>(_ => Kit.Spacer()).Hidden(),
        ],
    ], leave: page => page.Bt_Event_Close, height: 956);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            SetUI_Init();
            Select(ToggleType.Raid);
            btKey.SetActive(Define.Get_IsEDITOR());
        }
    }

    public void SetUI_Init() => sPop.Do_SpineAni_Open(spineAni);

    public void Set_ToggleType(ToggleType type) => toggleType = type;

    public void SetUI_Toggle()
    {
        for (var i = 0; i < toggleBt.Length; i++)
        {
            toggleBt[i].Set_ToggleActive(i == (int)toggleType);
        }

        toggleAare.ShowOnly((int)toggleType);
        // Gives null for a type without an area, such as Count, and then neither call below does
        // anything.
        var shown = toggleAare.ElementAtOrDefault((int)toggleType);
        // The first area holds Area_Raid and the other two derive from EmptyGateArea, so one of
        // these two calls takes effect. The raid area builds or renews its rows, while an empty
        // one just keeps the page.
        shown?.Get<Area_Raid>()?.Set_ToggleArea(this, OptionBase.ScrollPos.Top);
        shown?.Get<EmptyGateArea>()?.Set_ToggleArea(this);
    }

    /// <summary>
    /// Repeats the whole toggle pass, so a visible raid area also renews its tickets and is set to
    /// scroll to the top.
    /// </summary>
    public void Renewal() => SetUI_Toggle();

    public void Bt_Toggle_Raid() => Select(ToggleType.Raid);

    public void Bt_Toggle_Dungeon() => Select(ToggleType.Dungeon);

    public void Bt_Toggle_Story() => Select(ToggleType.Story);

    public void Bt_Event_Close() => CloseToBattle();

    public void Bt_Event_AddCoin() { }

    private void Select(ToggleType type)
    {
        Set_ToggleType(type);
        SetUI_Toggle();
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
