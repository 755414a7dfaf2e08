namespace Tapward.Engine.Audio;

/// <summary>The host's loudspeaker. A channel plays one sound at a time.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a 16-bit PCM WAV file from its beginning, cutting off what the channel played.</summary>
    void Play(AudioChannel channel, string file, bool loop, float volume);

    void Stop(AudioChannel channel);
}
