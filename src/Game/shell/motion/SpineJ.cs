/*
 * Holds the slide measures, the pattern enums and the slot colour copying that the motion
 * components share. Spine_Popup reads the heights and the step time, while SpineColorMirror calls
 * SetSpine_Color each frame for its images and its texts.
 */
namespace Tapward.Shell.Motion;

/// <summary>What the presentation animations share: slide heights, patterns and copying slot colours.</summary>
public static class SpineJ
{
    public const float openY = -640;
    public const float closeY = -1300;
    public const float timeAni = 0.03f;

    public static readonly Vector3 openPos = new(0, openY, 0);
    public static readonly Vector3 closePos = new(0, closeY, 0);

    /// <summary>
    /// Overwritten by each Get_Color and Get_Alpha call, so it holds only the latest result,
    /// whichever component asked.
    /// </summary>
    public static Color resultCol;

    public enum SpineColor
    {
        None,
        RGBA,
        ALPHA,
    }

    /// <summary>
    /// Spine_Popup passes these names to the skeleton as clip names and tests Bot and Cen as
    /// ranges, so both spelling and order matter.
    /// </summary>
    public enum SpineAni_Popup
    {
        None,
        Bot_Start,
        Bot_Idle,
        Bot_End,
        Cen_Start,
        Cen_Idle,
        Cen_End,
    }

    public enum SpineAni_SIE
    {
        None,
        Start,
        Idle,
        End,
        Start_Idle_RoofFalse,
        Start_Idle_RoofTrue,
        Start_End,
        All,
        All_IdleCount,
    }

    public enum SpineAni_Skill
    {
        None,
        StartBlue,
        StartGreen,
        StartPurple,
        StartPink,
        StartRed,
        StartYellow,
    }

    public static float Get_OpenY() => openY;

    public static float Get_CloseY() => closeY;

    public static float Get_AniTime() => timeAni;

    public static Color Get_Color(Skeleton skeleton, int slot) => resultCol = skeleton.SlotColor(slot);

    public static Color Get_Alpha(Color target, Skeleton skeleton, int slot) =>
        resultCol = target.WithAlpha(skeleton.SlotColor(slot).A);

    /// <summary>Element i follows slot i; an array of another length is left alone.</summary>
    public static void SetSpine_Color(ReadOnlySpan<Graphic> elements, SpineColor mode, Skeleton skeleton)
    {
        // With three slots and two elements nothing is coloured, which also keeps the loop's slot
        // index in range.
        if (mode is not (SpineColor.RGBA or SpineColor.ALPHA) || elements.Length != skeleton.SlotCount)
        {
            return;
        }

        for (var i = 0; i < elements.Length; i++)
        {
            // ALPHA keeps the element's own red, green and blue and takes only the slot's opacity.
            elements[i].Color = mode == SpineColor.RGBA
                ? Get_Color(skeleton, i)
                : Get_Alpha(elements[i].Color, skeleton, i);
        }
    }
}
