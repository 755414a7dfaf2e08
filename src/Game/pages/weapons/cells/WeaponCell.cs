using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Weapons;

/// <summary>A weapon on a frame of its grade's colour. Stars repeat the grade for the colour-blind.</summary>
public abstract class WeaponCell : PageBase
{
    public WeaponData wData = WeaponBaseBundle.Reset_WeaponData();
    public Area_Weapon imgIcon = null!;
    public Image imgGrade = null!;
    public Text del_idx = null!;

    private Image glow = null!;
    private Image stars = null!;

    public bool IsEmpty => wData.weaponIdx < 0;

    /// <param name="size">The height; the width is left to the parent.</param>
    /// <param name="tap">What a click does; a cell without it is only a picture.</param>
    public static Node Build<T>(float size, Func<T, Action>? tap = null) where T : WeaponCell, new() =>
        Kit.Part<T>(cell =>
        {
            var frame = Kit.Stack(
                    Kit.Stack().On(Surface.Flat, Theme.Well.WithAlpha(0.6f)).Fill(size / 16),
                    Kit.Picture("Ui/Glow").Fill().As(out cell.glow),
                    Kit.Holder<Area_Weapon>(size * 0.75f).At(0, size * 0.04f).As(out cell.imgIcon),
                    Kit.Picture("Ui/Grade_NOMAL").Sized(size * 0.72f, size * 0.2f).Pin(Anchor.Bottom, 0, size * 0.02f)
                        .As(out cell.stars),
                    Kit.Label().As(out cell.del_idx))
                .On(Surface.Plate).As(out cell.imgGrade).Height(size);
            return tap is null ? frame : frame.Clickable(tap(cell));
        });

    protected void Show(WeaponData weapon)
    {
        wData = weapon;
        imgIcon.SetImg_Weapon(weapon.imgName);
        imgGrade.Color = Define.Get_GradeColor(weapon.weaponGrade);
        glow.Color = imgGrade.Color.WithAlpha(0.6f);
        del_idx.Value = " ";
        glow.Node.SetActive(!IsEmpty);
        stars.Node.SetActive(!IsEmpty);
        if (!IsEmpty)
        {
            stars.SpriteName = $"Ui/Grade_{weapon.weaponGrade}";
        }
    }

    /// <summary>Answers a click on a weapon; an empty cell stays silent.</summary>
    protected void Tap(Action act)
    {
        if (!IsEmpty)
        {
            act();
            PlayButton();
        }
    }
}
