/*
 * Offers a ring against either of two worn ones. OnOption takes the rings and the starting choice,
 * and Bt_Event_Double flips that choice and redraws. The wear button passes the same isRingLeft on
 * to the move, so the comparison and the move share one flag.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A ring for which one of the two worn rings has to make way.</summary>
public abstract class TwoRingPage : WearOfferPage
{
    public WeaponData wRing1 = null!;
    public WeaponData wRing2 = null!;
    public Area_ItemChangeDoubleInfo aDouble = null!;

    public override void OnOption()
    {
        if (option is Comparison asked)
        {
            (wRing1, wRing2, isRingLeft) = (asked.wRing1, asked.wRing2, asked.isRingLeft);
            // Draws at once, so the rings and the choice have to be set before it.
            Present(asked.wData);
        }
    }

    public override void SetUI_Info()
    {
        base.SetUI_Info();
        aDouble.ShowUI_ItemInfo(wData, wRing1, wRing2, isRingLeft, Origin);
    }

    public void Bt_Event_Double()
    {
        isRingLeft = !isRingLeft;
        // Redraws without Present, which would play the opening animation again.
        SetUI_Info();
    }

    protected static Node Build<T>(Words title) where T : TwoRingPage, new() => Build<T>(title, page =>
        [Area_ItemChangeDoubleInfo.Template(page.Bt_Event_Double).As(out page.aDouble), page.WearButtons()]);

    public abstract class Comparison
    {
        public required WeaponData wData;
        public required WeaponData wRing1;
        public required WeaponData wRing2;
        /// <summary>
        /// Optional, unlike the rings: left out, it is false and the page starts on wRing2.
        /// </summary>
        public bool isRingLeft;
    }
}
