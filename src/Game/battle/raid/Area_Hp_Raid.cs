/*
 * Wraps an Area_Hp built 40 high, handing hit points on to it and its image and text back to
 * callers.
 */
namespace Tapward.Battle.Raid;

/// <summary>The raid boss's bar.</summary>
public sealed class Area_Hp_Raid : Component
{
    private Area_Hp bar = null!;

    public Image img_Bar => bar.img_Bar;

    public Text txt_Hp => bar.txt_Hp;

    public static Node Template(float width) =>
        Kit.Part<Area_Hp_Raid>(area => Area_Hp.Template(width).Height(40).As(out area.bar));

    public void SetUI_Hp(double curHp, double maxHp) => bar.ShowUI_Hp(curHp, maxHp);
}
