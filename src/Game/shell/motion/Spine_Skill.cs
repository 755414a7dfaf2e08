/*
 * Starts a looping clip named after a colour, either the configured one on each showing, through
 * the base class's OnEnable, or one chosen by a SetAni method. The base class meanwhile copies the
 * slot colours each frame.
 */
using static Tapward.Shell.Motion.SpineJ;

namespace Tapward.Shell.Motion;

/// <summary>Loops the clip of one colour of a skill effect whenever its object is shown.</summary>
public sealed class Spine_Skill : SpineColorMirror
{
    public SpineAni_Skill spineAni;

    public override void Set_SpineAni() => Loop(spineAni);
    public void SetAni_StartBlue() => Loop(SpineAni_Skill.StartBlue);
    public void SetAni_StartGreen() => Loop(SpineAni_Skill.StartGreen);
    public void SetAni_StartPurple() => Loop(SpineAni_Skill.StartPurple);
    public void SetAni_StartPink() => Loop(SpineAni_Skill.StartPink);
    public void SetAni_StartRed() => Loop(SpineAni_Skill.StartRed);
    public void SetAni_StartYellow() => Loop(SpineAni_Skill.StartYellow);

    private void Loop(SpineAni_Skill colour)
    {
        // None and undefined values start nothing, so a clip already playing continues.
        if (colour != SpineAni_Skill.None && Enum.IsDefined(colour))
        {
            After(delayTime, () => skeletonAnimation.Set(colour.ToString(), loop: true));
        }
    }
}
