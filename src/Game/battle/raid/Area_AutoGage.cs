/*
 * Shows one gauge in two looks, a tap icon with its bar and a golden icon with its own. RaidMgr
 * passes on each new value from KuroAI_Raid, and ShowUI_AutoGage switches the looks, fills the bar
 * in use and sets the hint. The golden icon's active state doubles as the memory of which look is
 * on.
 */
namespace Tapward.Battle.Raid;

/// <summary>The gauge that quick taps fill. It turns golden, and says to hold, while it drains.</summary>
public sealed class Area_AutoGage : Component
{
    public Node imgIcon_Auto = null!;
    public Node imgIcon_Touch = null!;
    public Node imgBar_Back = null!;
    public Image imgBar_Touch = null!;
    public Image imgBar_Auto = null!;

    private Text hint = null!;

    public static Node Template() => Kit.Part<Area_AutoGage>(area => Kit.Row(
            Kit.Stack(
                    Kit.Icon("Tap", 88).As(out area.imgIcon_Touch),
                    Kit.Stack(Kit.Glow(Theme.Gold, 180), Kit.Picture($"Img_UserSkill/{UserSkill_Type.CrazyMode}"))
                        .Sized(96).Hidden().As(out area.imgIcon_Auto))
                .Sized(96),
            Kit.Column(
                Kit.Label(size: Theme.Heading, align: Anchor.Left).Height(38).As(out area.hint),
                Kit.Stack(
                        Bar(Theme.Crystal).As(out area.imgBar_Touch),
                        Bar(Theme.Gold).Hidden().As(out area.imgBar_Auto))
                    .On(Surface.Plate, Theme.Well).Height(44).As(out area.imgBar_Back)))
        .Gap(16).Pad((20, 16)).On(Surface.Panel));

    /// <summary>A call shows or hides one look only, so a change of state blends over two.</summary>
    public void ShowUI_AutoGage(double cur, double max, bool isAuto)
    {
        // When isAuto turns true, the first call shows the golden look over the tap look, and the
        // second finds them equal and hides the tap look. On the way back, the first call hides
        // gold and the second shows the tap look, already filled.
        if (imgIcon_Auto.ActiveSelf != isAuto)
        {
            Show(imgIcon_Auto, imgBar_Auto, isAuto);
        }
        else
        {
            Show(imgIcon_Touch, imgBar_Touch, !isAuto);
        }

        (isAuto ? imgBar_Auto : imgBar_Touch).FillAmount = MathJ.GetPercentScale(cur, max);
        hint.Value = (isAuto ? TextId.RaidGaugeHold : TextId.RaidGaugeTap).Text();
        hint.Color = isAuto ? Theme.Gold : Theme.Text;
        if (isAuto)
        {
            // For one call both bars are visible, so the tap bar is emptied to leave only the
            // golden fill.
            imgBar_Touch.FillAmount = 0;
        }
    }

    private static Node Bar(Color color) => Kit.Picture("Ui/Bar").Tinted(color).Fill(3);

    private static void Show(Node icon, Image bar, bool isShown)
    {
        icon.SetActive(isShown);
        bar.Node.SetActive(isShown);
    }
}
