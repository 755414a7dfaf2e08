/*
 * Counts quick taps in cKind and times them with tempTime, which a tap sets to 0 and the frame
 * update advances. A tap moves the count on by one step, or back to Combo1 if it comes too late.
 * Offer supplies costs and masks from a subclass and decides through hasOffer whether reaching
 * Extra opens the strip.
 */
namespace Tapward.Shell.Widgets;

/// <summary>Brings up a strip of larger steps on the fourth quick tap, and puts it away once the taps stop.</summary>
public class ExtraComponent : Component
{
    public Area_Extra aExtra = null!;

    /// <summary>Seconds since the last tap.</summary>
    public float tempTime = -1;
    public float comboTime = 1;
    public float extraTime = 3;
    public float noTouchTime = 3;
    public ComboKind cKind;

    private bool hasOffer = true;

    public enum ComboKind
    {
        None,
        Combo1,
        Combo2,
        Combo3,
        Extra,
    }

    public void Bt_Event_ExtraComponent()
    {
        // A tap in Extra only restarts the clock, which keeps an open strip up for another
        // extraTime seconds.
        Action step = cKind switch
        {
            ComboKind.None => Set_Combo1,
            ComboKind.Combo1 => Set_Combo2,
            ComboKind.Combo2 => Set_Combo3,
            ComboKind.Combo3 => Set_Extra,
            _ => () => Enter(ComboKind.Extra),
        };
        step();
    }

    public void Init_Combo() => cKind = ComboKind.None;

    public void Set_None() => Enter(ComboKind.None);

    public void Set_Combo1() => Enter(ComboKind.Combo1);

    public void Set_Combo2() => Continue(ComboKind.Combo2);

    public void Set_Combo3() => Continue(ComboKind.Combo3);

    public void Set_Extra()
    {
        Continue(ComboKind.Extra);
        // Continue may have fallen back to Combo1 after a slow tap, so the state is read again
        // before the strip opens.
        if (cKind == ComboKind.Extra && hasOffer)
        {
            aExtra.ShowUI_Base(true);
        }
    }

    public void Update_Combo()
    {
        if (cKind == ComboKind.Combo1 && tempTime > noTouchTime)
        {
            Set_None();
        }
        else if (cKind != ComboKind.None)
        {
            tempTime += Time.Delta;
            if (cKind == ComboKind.Extra && tempTime > extraTime)
            {
                aExtra.ShowUI_Base(false);
                Set_None();
            }
        }
    }

    protected override void OnEnable()
    {
        Init_Combo();
        aExtra.ShowUI_Base(false);
    }

    protected override void OnFrame() => Update_Combo();

    /// <summary>Fills the strip, or keeps it away while not even its smallest step can be taken.</summary>
    protected void Offer(double[] costs, bool[] masks, bool isWanted = true)
    {
        // Entry 1 is read directly, so masks needs at least two entries whenever isWanted is true.
        hasOffer = isWanted && !masks[1];
        if (hasOffer)
        {
            aExtra.ShowUI_Cost(costs);
            aExtra.ShowUI_Mask(masks);
        }
        else
        {
            aExtra.ShowUI_Base(false);
        }
    }

    /// <summary>
    /// With comboTime 1, taps at 0, 0.5, 1 and 1.5 seconds reach Extra, while a gap of exactly 1
    /// second already restarts at Combo1.
    /// </summary>
    private void Continue(ComboKind next) => Enter(tempTime < comboTime ? next : ComboKind.Combo1);

    private void Enter(ComboKind kind) => (cKind, tempTime) = (kind, 0);
}
