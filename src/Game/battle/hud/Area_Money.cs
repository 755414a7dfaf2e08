/*
 * Shows the player's gold beside a coin icon. ShowUI_Coin reads the stored amount when called,
 * while Catch enlarges the icon and OnFrame shrinks it back.
 */
namespace Tapward.Battle.Hud;

/// <summary>The gold counter.</summary>
public sealed class Area_Money : Component
{
    private const float JumpScale = 1.3f;
    private const float SettleSpeed = 2;

    public Text txt_Coin = null!;
    public Node coin = null!;

    public static Node Template() => Kit.Part<Area_Money>(area => Kit.Row(
            Kit.Icon(CoinKind.goldCoin, 50).As(out area.coin),
            Kit.Label(size: 32, color: Theme.Gold, align: Anchor.Right).As(out area.txt_Coin))
        .Pad(new Insets(8, 0, 20, 0)).On(Surface.Pill).Sized(226, 64));

    public void ShowUI_Coin() => txt_Coin.Value = MathJ.Get_CompressNumber_0(UserBundle.Get_GoldCoin());

    /// <summary>Makes the coin jump as another one lands on it.</summary>
    public void Catch() => coin.LocalScale = JumpScale;

    /// <summary>
    /// The jump from 1.3 back to 1 takes 0.3 / 2 = 0.15 seconds. A catch during that time starts it
    /// again at 1.3 and does not add to it.
    /// </summary>
    protected override void OnFrame() => coin.LocalScale = MathF.Max(1, coin.LocalScale - (SettleSpeed * Time.Delta));
}
