namespace Tapward.Popups.Heroes;

/// <summary>One passive skill on a crew row: its icon once bought, an empty socket before.</summary>
public sealed class SObj_AreaIcon_HeroSkill : Component
{
    private const float Size = 32;

    public Area_HeroSkillType objOn = null!;
    public Node objOff = null!;

    public static Node Template() => Kit.Part<SObj_AreaIcon_HeroSkill>(icon => Kit.Stack(
        Kit.Stack().On(Surface.Flat, Theme.Panel).Fill(2).As(out icon.objOff),
        Kit.Holder<Area_HeroSkillType>(Size).As(out icon.objOn)).Sized(Size));

    public void ShowUI_AreaIcon(HeroSkillType type, bool isLit)
    {
        objOn.SetImg_SkillType(type);
        objOn.Node.SetActive(isLit);
        objOff.SetActive(!isLit);
    }
}
