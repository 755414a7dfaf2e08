/*
 * Turns a pattern value into a list of clips and queues them on a player's skeleton. Play picks a
 * SetAni method, which hands its clips to Schedule; that reads the player's Settings and calls
 * PlayInTurn, at once or after the delay. PlayInTurn also serves callers that have only a
 * skeleton.
 */
using static Tapward.Shell.Motion.SpineJ;

namespace Tapward.Shell.Motion;

/// <summary>The fixed patterns of the clips "Start", "Idle" and "End", for any player of them.</summary>
public static class SpinePatterns
{
    private const string Start = "Start";
    private const string Idle = "Idle";
    private const string End = "End";

    extension(IPatternPlayer player)
    {
        // None or an undefined value matches no case, so the skeleton keeps what it was playing.
        public void Play(SpineAni_SIE pattern)
        {
            switch (pattern)
            {
                case SpineAni_SIE.Start: player.SetAni_Start(); break;
                case SpineAni_SIE.Idle: player.SetAni_Idle(); break;
                case SpineAni_SIE.End: player.SetAni_End(); break;
                case SpineAni_SIE.Start_Idle_RoofFalse: player.SetAni_Start_Idle_RoofFalse(); break;
                case SpineAni_SIE.Start_Idle_RoofTrue: player.SetAni_Start_Idle_RoofTrue(); break;
                case SpineAni_SIE.Start_End: player.SetAni_Start_End(); break;
                case SpineAni_SIE.All: player.SetAni_All(); break;
                case SpineAni_SIE.All_IdleCount: player.SetAni_All_IdleCount(); break;
            }
        }

        public void SetAni_Start() => player.Schedule([Start]);
        public void SetAni_Idle() => player.Schedule([Idle], loopsLast: true);
        public void SetAni_End() => player.Schedule([End]);
        // Idle plays once here; the RoofTrue variant below loops it until something replaces it.
        public void SetAni_Start_Idle_RoofFalse() => player.Schedule([Start, Idle]);
        public void SetAni_Start_Idle_RoofTrue() => player.Schedule([Start, Idle], loopsLast: true);
        public void SetAni_Start_End() => player.Schedule([Start, End]);
        public void SetAni_All() => player.Schedule([Start, Idle, End]);
        public void SetAni_All_IdleCount() => player.Schedule(WithIdles(player.Settings.IdleCount));
    }

    /// <summary>
    /// A count of 2 gives Start, Idle, Idle, End. Zero or less gives Start, End, since
    /// Enumerable.Repeat throws on a negative count.
    /// </summary>
    public static string[] WithIdles(int count) => [Start, .. Enumerable.Repeat(Idle, Math.Max(0, count)), End];

    /// <summary>Replaces what the skeleton plays with the clips, one after the other.</summary>
    public static void PlayInTurn(this Skeleton skeleton, string[] clips, bool loopsLast = false)
    {
        // Without this the new clips would line up behind those already queued.
        skeleton.Clear();
        for (var i = 0; i < clips.Length; i++)
        {
            // Only the last clip may loop: for Start, Idle with loopsLast, Start is queued with
            // false and Idle with true.
            skeleton.Queue(clips[i], loop: loopsLast && i == clips.Length - 1);
        }
    }

    private static void Schedule(this IPatternPlayer player, string[] clips, bool loopsLast = false)
    {
        var (skeleton, delay, _) = player.Settings;

        // Waiting out no delay would still show the rest pose for a frame.
        if (delay <= 0)
        {
            skeleton.PlayInTurn(clips, loopsLast);
        }
        else
        {
            // The track is cleared only when the delay ends, so an earlier clip may run on until
            // then. The skeleton and clips are those read at the call.
            player.After(delay, () => skeleton.PlayInTurn(clips, loopsLast));
        }
    }
}
