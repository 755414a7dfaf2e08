/*
 * Runs a small state machine over the bonus that Set_FoxBuff hands in. A positive bonus enters
 * DamageStart; OnFrame shows it, waits through defineDamageSec steps, then counts defineWaitSec
 * steps down on screen. At the end it hides the widget and clears the fox time in RelicBundle. The
 * Start states last one frame and set up the counter for the Wait state that follows.
 */
using System.Globalization;

namespace Tapward.Battle.Hud;

/// <summary>Shows the fox relic's growing bonus while the player taps, then counts down until it is dropped.</summary>
public sealed class Buff_FoxHandcuffs : Component
{
    public const int defineDamageSec = 10;
    public const int defineWaitSec = 50;
    private const double CompactFrom = 999;

    public FoxType foxType;
    public Node icon = null!;
    public Text txtTemp = null!;
    public double damage;
    public float tempD;
    public float tempW;
    public int curDamageSec;
    public int curWaitSec;

    public enum FoxType
    {
        None,
        DamageStart,
        DamageWait,
        TimeStart,
        TimeWait,
    }

    public static Node Template() => Kit.Part<Buff_FoxHandcuffs>(buff => Kit.Stack(
            Kit.Picture($"Img_Relic/{RelicType.AddCompoundInterestTapDamage}").Sized(56).Pin(Anchor.Top)
                .Hidden().As(out buff.icon),
            Kit.Label(size: Theme.Small, color: Theme.Gold).Sized(92, 24).Pin(Anchor.Bottom).As(out buff.txtTemp))
        .Sized(HudKit.ColumnWidth, 74));

    /// <summary>
    /// This just records the bonus; the next frame draws it. A new bonus in any state goes back to
    /// DamageStart, so both counts begin anew. Zero or less hides the widget without touching
    /// RelicBundle.
    /// </summary>
    public void Set_FoxBuff(double bonus)
    {
        if (bonus > 0)
        {
            (damage, foxType) = (bonus, FoxType.DamageStart);
        }
        else
        {
            Hide();
        }
    }

    /// <summary>
    /// Three decimals below 999, so 12.5 reads "+12.500"; larger values are compressed to fit the
    /// narrow label.
    /// </summary>
    public void Show_FoxDamage() => Show("+" + (damage < CompactFrom
        ? damage.ToString("f3", CultureInfo.InvariantCulture)
        : MathJ.Get_CompressNumber_(damage)));

    public void Set_FoxTime(int seconds) => Show(seconds.ToString(CultureInfo.InvariantCulture));

    public void Reset_Damage()
    {
        (curDamageSec, tempD) = (defineDamageSec, 0);
        Show_FoxDamage();
    }

    public void Reset_Time()
    {
        (curWaitSec, tempW) = (defineWaitSec, 0);
        Set_FoxTime(curWaitSec);
    }

    protected override void OnFrame()
    {
        switch (foxType)
        {
            case FoxType.DamageStart:
                Reset_Damage();
                foxType = FoxType.DamageWait;
                break;
            // The guarded case must stand before the plain one for the same state, or the count
            // would never be seen to run out.
            case FoxType.DamageWait when curDamageSec <= 0:
                foxType = FoxType.TimeStart;
                break;
            case FoxType.DamageWait:
                Tick(ref tempD, ref curDamageSec);
                break;
            case FoxType.TimeStart:
                Reset_Time();
                foxType = FoxType.TimeWait;
                break;
            case FoxType.TimeWait when curWaitSec <= 0:
                Hide();
                // This is where the running out of the wait is passed on to the relic's own state.
                RelicBundle.Set_IsFoxTime(false);
                break;
            case FoxType.TimeWait:
                Tick(ref tempW, ref curWaitSec);
                Set_FoxTime(curWaitSec);
                break;
        }
    }

    /// <summary>
    /// A step ends on the first call that finds more than one second gathered, and the excess is
    /// dropped. With frames of 0.25 seconds, 1.0 is not enough and 1.25 is, so a step takes five
    /// frames.
    /// </summary>
    private static void Tick(ref float elapsed, ref int secondsLeft)
    {
        if (elapsed > 1)
        {
            elapsed = 0;
            secondsLeft--;
        }

        elapsed += Time.Delta;
    }

    private void Show(string text)
    {
        txtTemp.Value = text;
        icon.SetActive(true);
    }

    private void Hide()
    {
        (foxType, txtTemp.Value) = (FoxType.None, " ");
        icon.SetActive(false);
    }
}
