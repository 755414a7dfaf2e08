namespace Tapward.Playtest.Benching;

/// <summary>Our frames and the bare ones take turns, so that whatever else the machine does slows both alike.</summary>
public static class Turns
{
    public const int FramesPerTurn = 30;

    /// <summary>
    /// Takes turns for at least the least frames and until enough of the game's were its busiest, but never past the
    /// most frames: a fight that stands still, or never saves as it builds a pack, must not keep the bench forever.
    /// </summary>
    /// <param name="busiest">How many frames that build a pack and save are wanted.</param>
    public static (List<Frame> Ours, Samples Bare) Take(
        Func<Frame> ours, Action bare, int leastFrames, int busiest, int mostFrames)
    {
        var (game, yardstick, seen) = (new List<Frame>(), new Samples(), 0);
        for (var frame = 0; frame < mostFrames && (frame < leastFrames || seen < busiest); frame++)
        {
            if (frame / FramesPerTurn % 2 == 0)
            {
                game.Add(ours());
                seen += game[^1].IsBusiest ? 1 : 0;
            }
            else
            {
                yardstick.Time(bare);
            }
        }

        return (game, yardstick);
    }
}
