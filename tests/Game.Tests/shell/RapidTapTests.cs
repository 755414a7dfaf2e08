/*
 * Taps are played on an ExtraComponent in a sandboxed scene, with the waits of the sandbox as the
 * gaps between them. The constructor hands the detector the Area_Extra of the strip, so its state
 * can be read from cKind and from whether the strip is active. xUnit builds the class anew for
 * each case, so no series carries over.
 */
using static Tapward.Shell.Widgets.ExtraComponent;

namespace Tapward.Tests.Shell;

/// <summary>The strip of larger level-up steps comes with the fourth tap of a quick series.</summary>
public sealed class RapidTapTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly ExtraComponent detector;
    private readonly Node strip = new Node("Strip").Having(new Area_Extra());

    public RapidTapTests()
    {
        detector = new ExtraComponent { aExtra = strip.Require<Area_Extra>() };
        Scene.Add(new Node("Detector").Having(detector).With(strip));
        box.Step();
    }

    public void Dispose() => box.Dispose();

    /// <summary>
    /// The first tap precedes the gaps, so three short gaps make four taps. A gap of 1.1 starts the
    /// count again at Combo1, but once Extra is reached, gaps of 2 seconds keep it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5, 0.7, 0.5 }, ComboKind.Extra, true)]
    [InlineData(new[] { 0.5, 1.1 }, ComboKind.Combo1, false)]
    [InlineData(new[] { 0.5, 1.1, 0.5, 0.5, 0.5 }, ComboKind.Extra, true)]
    [InlineData(new[] { 0.3, 0.3, 10 }, ComboKind.Combo1, false)]
    [InlineData(new[] { 0.3, 0.3, 0.3, 2, 2, 2 }, ComboKind.Extra, true)]
    public void Only_gaps_under_a_second_make_a_series(double[] gaps, ComboKind state, bool isShown)
    {
        detector.Bt_Event_ExtraComponent();
        foreach (var gap in gaps)
        {
            box.Wait(gap);
            detector.Bt_Event_ExtraComponent();
        }

        Assert.Equal((state, isShown), (detector.cKind, strip.ActiveSelf));
    }

    [Fact]
    public void A_lone_tap_is_forgotten_after_three_seconds_and_so_is_the_strip()
    {
        detector.Bt_Event_ExtraComponent();
        box.Wait(2.9);
        Assert.Equal(ComboKind.Combo1, detector.cKind);
        box.Wait(0.2);
        Assert.Equal(ComboKind.None, detector.cKind);

        for (var tap = 0; tap < 4; tap++)
        {
            detector.Bt_Event_ExtraComponent();
            box.Wait(0.2);
        }

        // The last tap was already followed by 0.2 seconds, so this checks at 2.9 and the next
        // wait at 3.1.
        box.Wait(2.7);
        Assert.True(strip.ActiveSelf);
        box.Wait(0.2);
        Assert.Equal((ComboKind.None, false), (detector.cKind, strip.ActiveSelf));
    }
}
