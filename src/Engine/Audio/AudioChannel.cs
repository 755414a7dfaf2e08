/*
 * Plays a named WAV file through the host's audio device, and stays silent when the host has none.
 * Each name is resolved to a path on its first Play, and the outcome is kept in a table that all
 * channels share.
 */
namespace Tapward.Engine.Audio;

/// <summary>Holds one clip and plays one sound at a time.</summary>
public sealed class AudioChannel : Component
{
    private static readonly Dictionary<string, string?> Files = [];

    /// <summary>The clip's name, such as "Sound/Tap0".</summary>
    public string? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        if (!Files.TryGetValue(Clip, out var file))
        {
            file = Resources.FilePath(Clip + ".wav");
            if (!File.Exists(file))
            {
                Log.Error($"No sound named {Clip}");
                file = null;
            }

            // A missing file is remembered as null, so its error is logged once, not on every
            // Play.
            Files[Clip] = file;
        }

        if (file is not null)
        {
            App.Host.Audio?.Play(this, file, Loop, Volume);
        }
    }

    public void Stop() => App.Host.Audio?.Stop(this);

    protected override void OnDisable() => Stop();
}
