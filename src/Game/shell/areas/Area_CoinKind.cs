/*
 * Stacks one hidden icon for each coin kind and shows the one at the kind's enum number.
 */
namespace Tapward.Shell.Areas;

/// <summary>The icon of a currency or reward kind.</summary>
public sealed class Area_CoinKind : Component
{
    public List<Node?> coinKindList = [];

    public static Node Template(float size) => Kit.Part<Area_CoinKind>(area =>
    {
        // None keeps a null entry, so that list positions still match the enum numbers.
        area.coinKindList = Enum.GetValues<CoinKind>()
            .Select(coin => coin == CoinKind.None ? null : Kit.Icon(coin).Fill().Hidden()).ToList();
        return Kit.Stack([.. area.coinKindList.OfType<Node>()]).Sized(size);
    });

    public void SetImg_CoinKind(CoinKind coin) => coinKindList.ShowOnly((int)coin);
}
