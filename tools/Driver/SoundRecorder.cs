namespace Tapward.Driver;

/// <summary>A loudspeaker that only takes notes.</summary>
public sealed class SoundRecorder : IAudioDevice
{
    private const int Kept = 1000;

    /// <summary>The names of the latest clips started, such as "Tap0", oldest first.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The looping clip that plays now.</summary>
    public string? Music { get; private set; }

    public void Play(AudioChannel channel, string file, bool loop, float volume)
    {
        if (Played.Count == Kept)
        {
            Played.RemoveRange(0, Kept / 2);
        }

        Played.Add(Path.GetFileNameWithoutExtension(file));
        Music = loop ? Played[^1] : Music;
    }

    public void Stop(AudioChannel channel) => Music = channel.Loop ? null : Music;
}
