namespace Tapward.Battle.Hud;

/// <summary>The unopened gift boxes.</summary>
public sealed class Area_GiftBox : PageBase
{
    public static Node Template() => Kit.Part<Area_GiftBox>(_ =>
        Kit.Column(Kit.Icon("GiftGold", 64), Kit.Icon("GiftSilver", 64), Kit.Icon("GiftBronze", 64))
            .Sized(HudKit.ColumnWidth, 220));

    public void ShowUI_GiftGold(int count) { }

    public void ShowUI_GiftSilver(int count) { }

    public void ShowUI_GiftBronze(int count) { }

    public IEnumerable<Wait> ShowUI_InitCo() => [];
}
