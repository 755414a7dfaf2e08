/*
 * Opens and closes a popup in one of two ways. Kinds passed to Play become skeleton clips, while
 * the Slide coroutine moves the node between the two heights of SpineJ when the skeleton is not
 * used. PageManager starts the closing through Do_SpineAni_Close and replays the opening when a
 * page is reopened before its close has finished.
 */
using static Tapward.Shell.Motion.SpineJ;

namespace Tapward.Shell.Motion;

/// <summary>Plays a page's opening and closing: by its skeleton, or without one as a slide in steps.</summary>
public sealed class Spine_Popup : Component
{
    /// <summary>
    /// From -1300 to -640 is 660 units, so a full slide takes three steps of 220.
    /// </summary>
    public const float add = 220;

    public Skeleton? skeletonAnimation;
    public bool IsUseSpine = true;

    /// <summary>Leaves the object active at the end of a slide down.</summary>
    public bool IsCloseActive;

    /// <summary>Chooses the closing animation.</summary>
    public SpineAni_Popup spineKind;
    public float curY;

    private Routine? slide;

    public void Do_SpineAni_Open(SpineAni_Popup kind)
    {
        if (kind == SpineAni_Popup.None)
        {
            Log.Info("<color=red> 스파인 팝업 연출 선택해 주삼 </color>");
        }
        else if (!Enum.IsDefined(kind))
        {
            // An undefined value would otherwise reach Play and become a number used as a clip
            // name.
            Log.Info("<color=red> 스파인 팝업  에러 </color>");
        }
        else if (kind == SpineAni_Popup.Bot_Start && !IsUseSpine)
        {
            ScriptAni_BotStart();
        }
        else
        {
            Play(kind);
        }
    }

    public void Do_SpineAni_Close()
    {
        switch (spineKind)
        {
            case SpineAni_Popup.None:
                Log.Info("<color=red> 스파인 팝업 연출 원래 없음 </color>");
                break;
            // Any Bot kind closes with Bot_End, so spineKind may hold the opening's kind; Cen
            // kinds work alike.
            case >= SpineAni_Popup.Bot_Start and <= SpineAni_Popup.Bot_End when IsUseSpine:
                Ani_BotEnd();
                break;
            case >= SpineAni_Popup.Bot_Start and <= SpineAni_Popup.Bot_End:
                ScriptAni_BotEnd();
                break;
            case >= SpineAni_Popup.Cen_Start and <= SpineAni_Popup.Cen_End:
                Ani_CenEnd();
                break;
            default:
                Log.Info("<color=red> 스파인 팝업 에러 </color>");
                break;
        }
    }

    /// <summary>Plays again the opening that the page plays when it is switched on.</summary>
    public void Replay_Open()
    {
        if (skeletonAnimation?.AutoPlay is { } opening)
        {
            skeletonAnimation.Set(opening);
        }
    }

    public void Ani_BotStart() => Play(SpineAni_Popup.Bot_Start);

    public void Ani_BotIdle() => Play(SpineAni_Popup.Bot_Idle);

    public void Ani_BotEnd() => Play(SpineAni_Popup.Bot_End);

    public void Ani_CenStart() => Play(SpineAni_Popup.Cen_Start);

    public void Ani_CenIdle() => Play(SpineAni_Popup.Cen_Idle);

    public void Ani_CenEnd() => Play(SpineAni_Popup.Cen_End);

    public void ScriptAni_BotStart() => Slide(add, Get_OpenY());

    public void ScriptAni_BotEnd() => Slide(-add, Get_CloseY());

    public void Do_Close()
    {
        if (!IsCloseActive)
        {
            Node.SetActive(false);
        }
    }

    public bool Get_IsCloseActive() => IsCloseActive;

    /// <summary>
    /// A skeleton assigned beforehand is kept. If none is found, Play does nothing.
    /// </summary>
    protected override void OnWake() => skeletonAnimation ??= IsUseSpine ? Node.Get<Skeleton>() : null;

    private void Play(SpineAni_Popup kind) => skeletonAnimation?.Set(kind.ToString());

    private void Slide(float step, float goal)
    {
        // Two slides running together would pull the node towards different goals.
        slide?.Stop();
        slide = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            do
            {
                var next = Node.LocalPosition.Y + step;
                // The clamp lands exactly on the goal, which the loop's inequality test needs to
                // end. Opening from -1300 gives -1080, -860, -640; a start at -700 goes straight
                // to -640.
                curY = step > 0 ? MathF.Min(next, goal) : MathF.Max(next, goal);
                Node.At(0, curY);
                yield return Wait.Seconds(Get_AniTime());
            }
            while (curY != goal);

            // Only a downward slide hides the node, after the last position has stayed for one
            // step's wait.
            if (step < 0)
            {
                Do_Close();
            }
        }
    }
}
