/*
 * Paints the tickets left or a countdown, with the crystal and ancient coin balances. OnOption
 * takes goCount from the opener, and SetUI_sObj shows one of the two labels by it and restarts
 * TickCo.
 */
namespace Tapward.Popups.Raids;

/// <summary>The raid list's first row: the tickets left, or the time until new ones, and two balances.</summary>
public sealed class SObj_Time : PageBase
{
    public int goCount;
    public Text txtTime = null!;
    public Text txtGoCount = null!;
    public Text txtCrystal = null!;
    public Text txtAncient = null!;

    public static Node Template() => Kit.Part<SObj_Time>(row => Kit.Row(
            Kit.Icon("Ticket", 56),
            Kit.Label(color: Theme.Gold, align: Anchor.Left).As(out row.txtGoCount),
            Kit.Label(color: Theme.Bad, align: Anchor.Left).As(out row.txtTime),
            Kit.Amount(CoinKind.crystalCoin, Theme.Body).As(out row.txtCrystal),
            Kit.Amount(CoinKind.ancientCoin, Theme.Body).As(out row.txtAncient))
        .Gap(12).Pad((16, 6)).On(Surface.Well).Height(72));

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            goCount = asked.goCount;
            SetUI_sObj();
        }
    }

    public void SetUI_sObj()
    {
        // Zero and negative counts both show the countdown; only a positive one shows tickets.
        txtTime.Node.SetActive(goCount <= 0);
        txtGoCount.Node.SetActive(goCount > 0);
        txtGoCount.Value = TextId.GateTickets.Format(goCount);
        txtCrystal.Value = Figures.Times(UserBundle.Get_CrystalCoin());
        txtAncient.Value = Figures.Times(UserBundle.Get_AncientCoin());
        // Stopping the old routine first keeps repeated repaints from leaving several countdowns
        // running.
        StopRoutines();
        Run(TickCo());
    }

    public IEnumerable<Wait> TickCo()
    {
        // With goCount above 0 the loop ends at once; otherwise the label is rewritten each second
        // from the time left in UserBundle.
        while (goCount <= 0)
        {
            txtTime.Value = TextId.GateRefill.Format(UserBundle.Get_RaidLeftTime());
            yield return Wait.Seconds(1);
        }
    }

    public sealed class OptionData
    {
        public int goCount;
    }
}
