/*
 * Builds one icon with a badge for each skill slot and repaints them from a hero's skill data and
 * level. IconAry and newIcon share the slot index with the skill data, so their order must stay
 * the same. SetUI_Icon and SetUI_NewIcon can be called separately.
 */
namespace Tapward.Popups.Heroes;

/// <summary>The six passive skills on a crew row, with a badge on each that can be bought.</summary>
public sealed class SObj_Area_HeroSkill : Component
{
    public SObj_AreaIcon_HeroSkill[] IconAry = [];
    public List<Node> newIcon = [];

    public static Node Template() => Kit.Part<SObj_Area_HeroSkill>(strip =>
    {
        // Made into a list first, so that the badges kept here are the very nodes placed on the
        // icons below.
        strip.newIcon = [.. Enumerable.Range(0, HeroSkillHaveBundle.skillCnt)
            .Select(_ => Kit.Badge().Sized(22).Pin(Anchor.Center))];
        var icons = strip.newIcon.Select(badge => SObj_AreaIcon_HeroSkill.Template().With(badge)).ToArray();
        strip.IconAry = Array.ConvertAll(icons, icon => icon.Require<SObj_AreaIcon_HeroSkill>());
        return RowKit.Line(icons).Gap(4).Height(34);
    });

    public void SetUI_Icon(OptionBase.HeroSkillData skills, double heroLv)
    {
        for (var slot = 0; slot < IconAry.Length; slot++)
        {
            IconAry[slot].ShowUI_AreaIcon(skills.skillType[slot], skills.IsLit(slot, heroLv));
        }
    }

    /// <summary>
    /// SObj_Hero reads these badges afterwards to decide on the badge over the hero's face.
    /// </summary>
    public void SetUI_NewIcon(OptionBase.HeroSkillData skills, double heroLv)
    {
        for (var slot = 0; slot < newIcon.Count; slot++)
        {
            newIcon[slot].SetActive(skills.CanBuy(slot, heroLv));
        }
    }
}
