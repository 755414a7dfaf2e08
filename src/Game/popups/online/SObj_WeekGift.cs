/*
 * Template builds a plate for the ranks and a fixed number of reward slots, and SetUI_sObj later
 * fills them from a WeekGiftData. The slots are reached by index through lists that Slot fills
 * while the row is being built.
 */
using System.Globalization;

namespace Tapward.Popups.Online;

/// <summary>A band of ranks and its rewards.</summary>
public sealed class SObj_WeekGift : PageBase
{
    public OptionBase.WeekGiftData wGiftData = new();
    public Text txtRankIdx = null!;
    /// <summary>
    /// This list, txtGiftList and txtKindList run in parallel: the same index in each means the
    /// same slot, counted from the left.
    /// </summary>
    public List<Area_CoinKind> coinKindList = [];
    public List<Text> txtGiftList = [];

    private readonly List<Text> txtKindList = [];

    public static Node Template() => Kit.ListRow<SObj_WeekGift>(
        row =>
        [
            RankView.Plate(out row.txtRankIdx).Sized(112, 72),
            .. Enumerable.Range(0, WeekRankBundle.coinTypeCnt).Select(_ => row.Slot()),
        ],
        height: 124);

    public override void OnOption()
    {
        wGiftData = ((OptionData)option!).wGiftData;
        SetUI_sObj();
    }

    public void SetUI_sObj()
    {
        txtRankIdx.Value = wGiftData.range;
        txtRankIdx.Node.Parent!.Require<Image>().Color = RankView.ColorOf(wGiftData.rangeStart);
        // The position in coinKind picks the slot, so coinKind may not be longer than coinTypeCnt,
        // and coinCnt needs an entry for each kind.
        foreach (var (slot, kind) in wGiftData.coinKind.Index())
        {
            coinKindList[slot].SetImg_CoinKind(kind);
            // The "#" format writes zero as an empty text, so 1500 shows as 1500 and 0 shows
            // nothing.
            txtGiftList[slot].Value = wGiftData.coinCnt[slot].ToString("#", CultureInfo.InvariantCulture);
            txtKindList[slot].Value = kind == CoinKind.None ? "" : MailReward.NameOf(kind);
        }
    }

    private Node Slot()
    {
        var slot = Kit.Column(
            Kit.Row(
                Area_CoinKind.Template(60).As(out Area_CoinKind icon),
                Kit.Label(size: Theme.Heading).Hug().As(out Text amount)).Gap(6),
            Kit.Label(size: Theme.Small, color: Theme.Quiet).As(out Text kind));
        coinKindList.Add(icon);
        txtGiftList.Add(amount);
        txtKindList.Add(kind);
        return slot.Gap(4);
    }

    public sealed class OptionData
    {
        public required OptionBase.WeekGiftData wGiftData;
    }
}
