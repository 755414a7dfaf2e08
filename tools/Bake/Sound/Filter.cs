namespace Tapward.Bake.Sound;

/// <summary>A state-variable filter, which stays stable while its cut-off moves.</summary>
internal sealed class Filter
{
    /// <summary>The damping that gives no peak at the cut-off.</summary>
    public const double Flat = 1.414;

    private double _slope, _damping, _band, _low;

    /// <summary>A band as narrow as one resonance of a vowel.</summary>
    public static Filter Resonance(double hertz)
    {
        var filter = new Filter();
        filter.Tune(hertz, damping: 0.25);
        return filter;
    }

    public void Tune(double hertz, double damping)
    {
        _slope = Math.Tan(Math.PI * Math.Min(hertz / Audio.Rate, 0.45));
        _damping = damping;
    }

    public (double Low, double Band, double High) Pass(double value)
    {
        var high = (value - (_damping + _slope) * _band - _low) / (1 + _slope * (_slope + _damping));
        var band = _slope * high + _band;
        var low = _slope * band + _low;
        _band = band + _slope * high;
        _low = low + _slope * band;
        return (low, band * _damping, high);
    }
}
