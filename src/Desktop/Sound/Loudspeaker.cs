/*
 * Each channel has at most one voice: a short sound played from a clip in memory, or looping music
 * streamed from its file. Open prepares the device, Play replaces whatever the channel had, and
 * Stop releases it. Update has to be called regularly, or the music runs out of queued pieces.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;
using Tapward.Engine;
using Tapward.Engine.Audio;

namespace Tapward.Desktop.Sound;

/// <summary>Plays the engine's channels on the sound device.</summary>
internal sealed class Loudspeaker : IAudioDevice
{
    /// <summary>
    /// Loaded clips by file name, kept so that a repeated sound does not read the disk again.
    /// </summary>
    private readonly Dictionary<string, SoundEffect> clips = [];
    /// <summary>
    /// A sound that has ended stays here until its channel is stopped or played again.
    /// </summary>
    private readonly Dictionary<AudioChannel, SoundEffectInstance> playing = [];
    private readonly Dictionary<AudioChannel, MusicStream> looping = [];

    /// <summary>The device, or null when the computer has none.</summary>
    public static Loudspeaker? Open()
    {
        // This must come before Initialize, which may already make the library complain.
        QuietenAlsa();
        try
        {
            SoundEffect.Initialize();
            return new Loudspeaker();
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Hands the voices of finished sounds back to the device, and keeps the music supplied.</summary>
    public void Update()
    {
        FrameworkDispatcher.Update();
        foreach (var music in looping.Values)
        {
            music.Feed();
        }
    }

    public void Play(AudioChannel channel, string file, bool loop, float volume)
    {
        // Otherwise the new entry would replace the old one, and the old voice could no longer be
        // stopped or disposed of.
        Stop(channel);
        // SoundEffectInstance throws when its volume lies outside 0 to 1.
        volume = Math.Clamp(volume, 0, 1);
        try
        {
            if (loop)
            {
                looping[channel] = new MusicStream(file, volume);
                return;
            }

            if (!clips.TryGetValue(file, out var clip))
            {
                clips[file] = clip = SoundEffect.FromFile(file);
            }

            // The instance is stored before it plays, so if Play hits the limit, the channel's
            // next Stop still disposes of it. Running out of voices costs one sound and a warning;
            // other errors, such as a missing file, reach the caller.
            var sound = playing[channel] = clip.CreateInstance();
            sound.Volume = volume;
            sound.Play();
        }
        catch (InstancePlayLimitException)
        {
            Log.Warning($"Too many sounds at once for {channel.Clip}");
        }
    }

    public void Stop(AudioChannel channel)
    {
        if (looping.Remove(channel, out var music))
        {
            music.Dispose();
        }

        if (playing.Remove(channel, out var sound))
        {
            sound.Stop();
            sound.Dispose();
        }
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with complaints.</summary>
    private static unsafe void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        // The attribute lets native code call this through a plain function pointer. Being static,
        // it leaves no delegate that the garbage collector could take away.
        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
