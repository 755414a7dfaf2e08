namespace Tapward.Battle.Taps;

/// <summary>Counts attacks from 0 to 100 and over again; the hero's pattern says which of them are critical.</summary>
public sealed class CriticalCycle
{
    private int cTemp;

    public void Reset() => cTemp = 0;

    /// <summary>Advances by one attack, and answers whether that one is critical.</summary>
    public bool IsCritical()
    {
        if (cTemp > HeroBundle.Get_CriticalLimit())
        {
            Reset();
        }

        return HeroBundle.Get_CriticalAry().Contains(cTemp++);
    }
}
