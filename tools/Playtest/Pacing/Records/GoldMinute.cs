namespace Tapward.Playtest.Pacing;

/// <summary>The gold that one minute of play brought in, and the wave gold that free gold would have paid by.</summary>
public sealed class GoldMinute(int run)
{
    private double waveGold;
    private int samples;

    /// <summary>The run, counted from 0, in which the minute began.</summary>
    public int Run => run;

    public double Earned { get; set; }

    /// <summary>False when the shop paid gold as well, so that not all of it came from play.</summary>
    public bool IsPlay { get; set; } = true;

    public double WaveGold => samples > 0 ? waveGold / samples : 0;

    public void Sample(double gold)
    {
        waveGold += gold;
        samples++;
    }
}
