/*
 * Builds the widgets of a buff and switches them between an offer button and a running countdown.
 * Build must come first, as it fills the fields that Switch uses. The owner supplies the routine
 * that writes the countdown text; this class keeps it just to stop it when another takes over.
 */
namespace Tapward.Battle.Hud;

/// <summary>The widgets of one timed buff, and the countdown that runs in them.</summary>
public sealed class BuffSlot
{
    public const float Width = HudKit.ColumnWidth;
    public const float Height = 76;
    private const float ButtonSize = 64;

    public Node button = null!;
    public Node effect = null!;
    public Node cover = null!;
    public Text countdown = null!;
    private Routine? running;

    public Node Build(string icon, Color color, Action offer) => Kit.Stack(
            Kit.Figure("Ui/Rays").Tinted(color).Scaled(0.36f).Hidden().As(out effect),
            Kit.IconButton(icon, offer, ButtonSize).As(out button),
            Kit.Stack(
                    Kit.Stack(Kit.Icon(icon, 44).At(0, 6)).On(Surface.Plate, color).Sized(ButtonSize).Pin(Anchor.Top),
                    Kit.Row(Kit.Label(size: Theme.Small).As(out countdown))
                        .Pad((3, 0)).On(Surface.Flat, Theme.Well).Sized(Width, 26).Pin(Anchor.Bottom))
                .Fill().Hidden().As(out cover))
        .Named(icon).Sized(Width, Height);

    /// <summary>Shows the buff as running with the given countdown, or as off without one.</summary>
    public void Switch(Routine? newCountdown)
    {
        // The old routine is stopped before it is replaced, or two would write to the same text. A
        // routine that ends by itself does not turn the slot off; that takes a call with null.
        running?.Stop();
        running = newCountdown;
        var isOn = running is not null;
        effect.SetActive(isOn);
        cover.SetActive(isOn);
        // The button is away while the buff runs, so the offer can't be taken twice.
        button.SetActive(!isOn);
        if (!isOn)
        {
            countdown.Value = "";
        }
    }
}
