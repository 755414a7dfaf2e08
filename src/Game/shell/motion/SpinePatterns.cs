using static Tapward.Shell.Motion.SpineJ;

namespace Tapward.Shell.Motion;

/// <summary>The fixed patterns of the clips "Start", "Idle" and "End".</summary>
public static class SpinePatterns
{
    /// <summary>Has the player put the pattern on the skeleton after the delay.</summary>
    public static void PlayPattern(this Component player, Skeleton skeleton, SpineAni_SIE pattern, float delay, int idleCount)
    {
        string[] clips = pattern switch
        {
            SpineAni_SIE.Start or SpineAni_SIE.Idle or SpineAni_SIE.End => [pattern.ToString()],
            SpineAni_SIE.Start_Idle_RoofFalse or SpineAni_SIE.Start_Idle_RoofTrue => ["Start", "Idle"],
            SpineAni_SIE.Start_End => ["Start", "End"],
            SpineAni_SIE.All => ["Start", "Idle", "End"],
            SpineAni_SIE.All_IdleCount => ["Start", .. Enumerable.Repeat("Idle", Math.Max(0, idleCount)), "End"],
            _ => [],
        };

        // Waiting out no delay would still show the rest pose for a frame.
        if (delay <= 0)
        {
            Play();
        }
        else
        {
            player.After(delay, Play);
        }

        void Play()
        {
            for (var i = 0; i < clips.Length; i++)
            {
                var loops = i == clips.Length - 1 && pattern is SpineAni_SIE.Idle or SpineAni_SIE.Start_Idle_RoofTrue;
                (i == 0 ? (Action<string, bool>)skeleton.Set : skeleton.Queue)(clips[i], loops);
            }
        }
    }
}
