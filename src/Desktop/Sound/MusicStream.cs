using Microsoft.Xna.Framework.Audio;

namespace Tapward.Desktop.Sound;

/// <summary>Loops a baked WAV file from the disk. Loading it whole would hold up a frame and cost megabytes.</summary>
internal sealed class MusicStream : IDisposable
{
    // The content build writes the plain header: channels at 22, rate at 24, then the samples.
    private const int ChannelsAt = 22;
    private const int SamplesAt = 44;

    // A few seconds are queued, so that the music plays through a stall of the game.
    private const int PieceBytes = 64 * 1024;
    private const int QueuedPieces = 8;

    private readonly BinaryReader file;
    private readonly byte[] piece = new byte[PieceBytes];
    private readonly DynamicSoundEffectInstance sound;

    public MusicStream(string path, float volume)
    {
        file = new BinaryReader(File.OpenRead(path));
        file.BaseStream.Position = ChannelsAt;
        var (channels, rate) = (file.ReadInt16(), file.ReadInt32());
        file.BaseStream.Position = SamplesAt;
        sound = new DynamicSoundEffectInstance(rate, (AudioChannels)channels) { Volume = volume };
        Feed();
        sound.Play();
    }

    public void Feed()
    {
        for (var queued = sound.PendingBufferCount; queued < QueuedPieces; queued++)
        {
            if (file.BaseStream.Position == file.BaseStream.Length)
            {
                file.BaseStream.Position = SamplesAt;
            }

            sound.SubmitBuffer(piece, 0, file.Read(piece));
        }
    }

    public void Dispose()
    {
        sound.Stop();
        sound.Dispose();
        file.Dispose();
    }
}
