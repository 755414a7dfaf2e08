namespace Tapward.Shell.Motion;

/// <summary>Loops the clip of one colour of a skill effect whenever its object is shown.</summary>
public sealed class Spine_Skill : SpineColorMirror
{
    public SpineJ.SpineAni_Skill spineAni;

    public override void Set_SpineAni()
    {
        if (spineAni != SpineJ.SpineAni_Skill.None && Enum.IsDefined(spineAni))
        {
            After(delayTime, () => skeletonAnimation.Set(spineAni.ToString(), loop: true));
        }
    }
}
