/*
 * Draws three bars over each other and writes the percentage and the coin yield beside them.
 * Page_FirePot calls Init_DefaultSize first, because SetUI_DevilCoin scales the bars from the size
 * measured there. The kept points come from UserBundle, while curCoin already holds kept and added
 * points together.
 */
using static System.FormattableString;

namespace Tapward.Pages.Pot;

/// <summary>The fire pot's gauge: the points kept, the points that the pot adds, and the coins they make.</summary>
public sealed class Area_DevilCoin : PageBase
{
    public Node imgBar_Expect = null!;
    public Node imgBar_ExpectSub = null!;
    public Node imgBar_Complete = null!;
    public Text txtPer = null!;
    public Text txtCoin = null!;
    /// <summary>
    /// A value of zero or less means that the bar has not been measured yet.
    /// </summary>
    public float defaultSizeX = -1;
    public float defaultSizeY = -1;

    public static Node Template() => Kit.Part<Area_DevilCoin>(area => Kit.Row(
        Kit.Stack(
                Kit.Stack(
                    Bar(Theme.Gold).As(out area.imgBar_Expect),
                    Bar(Color.Hex(0xa45be8)).Hidden().As(out area.imgBar_ExpectSub),
                    Bar(Theme.Danger).As(out area.imgBar_Complete)).Fill(4),
                Kit.Label().Fill().As(out area.txtPer))
            .On(Surface.Plate, Theme.Well).Sized(368, 44),
        Kit.Icon(CoinKind.devilCoin, 44),
        Kit.Label(color: Theme.Gold, align: Anchor.Left).As(out area.txtCoin)));

    public void Init_DefaultSize()
    {
        // Measured once only: SetUI_DevilCoin resizes this same bar, so a later measurement would
        // take a shortened width for the full one.
        if (defaultSizeX <= 0)
        {
            (defaultSizeX, defaultSizeY) = (imgBar_Expect.Size.X, imgBar_Expect.Size.Y);
        }
    }

    public void SetUI_DevilCoin(int curCoin, int maxCoin)
    {
        var coins = Math.Max(0, curCoin) / Page_FirePot.PointsPerCoin;
        var share = MathJ.GetPercentScale(curCoin, maxCoin);
        var keptShare = MathJ.GetPercentScale(UserBundle.Get_FirePotGage(), maxCoin);
        txtCoin.Value = Invariant($"{TextId.MeltYield.Text()} : {coins}");
        txtPer.Value = Invariant($"{curCoin}%");
        imgBar_Complete.Sized(defaultSizeX * keptShare, defaultSizeY);
        // Whole coins are taken off so that only the remainder is drawn: 40 kept points and 90
        // added make 130, which is one coin, and a share of 1.3 leaves 0.3 of the width. This
        // holds only while maxCoin equals PointsPerCoin, as Page_FirePot passes it.
        imgBar_Expect.Sized(defaultSizeX * (share - coins), defaultSizeY);

        // Past a whole coin, a full bar hides the old points and the remainder starts again over it.
        var isPastCoin = share >= 1;
        imgBar_ExpectSub.SetActive(isPastCoin);
        // The second move puts its bar beneath this one. Past a coin the order from below is kept,
        // full, remainder; before that, the expected bar lies under the kept one, so that only the
        // added points stick out.
        imgBar_ExpectSub.MoveToBottom();
        (isPastCoin ? imgBar_Complete : imgBar_Expect).MoveToBottom();
    }

    private static Node Bar(Color color) => Kit.Picture("Ui/Bar").Tinted(color).Sized(360, 36).Pin(Anchor.Left);
}
