/*
 * Bakes short scores in a temporary folder and judges the sound by its samples, the WAV by its
 * bytes and a fault by its message. Render writes the score and returns its one clip as audio in
 * memory, while Bake writes the same score file and leaves WAV files under Sound, so a second Bake
 * in a test meets the output of the first. Most scores start with Organ, whose two lines count in
 * the reported line numbers.
 */
using Tapward.Bake.Sound;

namespace Tapward.Bake.Tests.Sound;

/// <summary>From scores to WAV files, checked by measuring what comes out.</summary>
public sealed class SoundBakerTests : IDisposable
{
    private const string Organ = "instrument organ\nsine sustain=1 release=0.001\n";

    private readonly string folder = Directory.CreateTempSubdirectory("tapward-").FullName;

    private string ScoreFile => Path.Combine(folder, "test.score");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// At tempo 60 4 a bar lasts four seconds, so each number is one second: "bb3 | g5" holds 233
    /// Hz for four seconds before 784. Degrees follow the chord: from g3 up, degree 1 is A3 (220)
    /// under Am but F4 (349) under F.
    /// </summary>
    [Theory]
    [InlineData("organ: a4 - . c#5 # a comment", new[] { 440, 440, 0, 554 })]
    [InlineData("organ: bb3\n| g5", new[] { 233, 233, 233, 233, 784 })]
    [InlineData("loop A\nsection A\nchords Am F\norgan from=g3: 1 3 5 8", new[] { 220, 262, 330, 440, 349, 440 })]
    [InlineData("loop A B\nsection A\nchords A\norgan: 8\nsection B like A\nchords E",
        new[] { 440, 440, 440, 440, 330 })]
    public void Notes_sound_at_their_pitch_and_time(string clip, int[] hertzByQuarterBar)
    {
        var side = Render(Organ + "clip Test\ntempo 60 4\n" + clip).Channels[0];

        foreach (var (second, hertz) in hertzByQuarterBar.Index())
        {
            // The middle half of the second keeps clear of the note's start and release.
            var half = side[(second * Audio.Rate + Audio.Rate / 4)..][..(Audio.Rate / 2)];
            // A sine crosses zero twice a cycle, so half a second holds as many crossings as the
            // pitch has hertz: 440 for a4, 0 for a rest.
            var crossings = half.Zip(half.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);
            Assert.InRange(crossings, hertz - 1, hertz + 1);
        }
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_sounds_at_its_start()
    {
        var audio = Render("instrument bell\nsine release=1\nclip Test\nloop A\nsection A\nbell: . . . a4");

        Assert.Equal(Audio.Rate, audio.Length);
        // At 440 Hz a cycle takes about 73 of the 32,000 samples a second, so 100 samples are sure
        // to hold a peak. A tail cut off at the seam would give a ratio near 0.
        Assert.InRange(audio.Channels[0][..100].Max() / audio.Channels[0][^100..].Max(), 0.9, 1);
    }

    [Fact]
    public void The_file_is_16_bit_stereo_at_the_level_asked_for()
    {
        var wav = Render(Organ + "clip Test\nlevel -20\nloop A\nsection A\norgan: a4").ToWav();

        var header = "52494646 24F40100 57415645 666D7420 10000000 0100 0200 007D0000 00F40100 0400 1000"
            + "64617461 00F40100";
        Assert.Equal(header.Replace(" ", ""), Convert.ToHexString(wav[..44]));
        // A sine at -20 dB peaks at 0.1 times the root of 2, of 32767.
        Assert.InRange(wav[4000..].Chunk(2).Max(sample => BitConverter.ToInt16(sample)), 4500, 4650);
    }

    [Fact]
    public void Only_clips_whose_source_changed_are_baked_again()
    {
        const string Clips = "clip Kept\norgan: a4\nclip Changed\nbell: a4\n";
        Bake(Organ + Clips + "instrument bell\nsine\nclip Removed\norgan: c4");
        // The marker text would be lost if Kept were baked again, although the score file around
        // it has changed.
        File.WriteAllText(Output("Kept"), "untouched");
        var before = File.ReadAllBytes(Output("Changed"));

        Bake(Organ + Clips + "instrument bell\nsaw");

        Assert.Equal("untouched", File.ReadAllText(Output("Kept")));
        Assert.NotEqual(before, File.ReadAllBytes(Output("Changed")));
        Assert.False(File.Exists(Output("Removed")));
    }

    [Theory]
    [InlineData("organ: h4", 4, "'h4' is not a note")]
    [InlineData("tuba: c4", 4, "'tuba' is not an instrument")]
    [InlineData("organ gian=2: c4", 4, "'gian' is not an option")]
    [InlineData("organ: c4 d4\n| e4", 4, "the bars of a line must have the same number of steps")]
    [InlineData("organ: c4 | d4 | e4\norgan: c4 | d4", 5, "2 bars do not fit a section of 3")]
    [InlineData("organ: 1", 4, "'1' needs chords")]
    [InlineData("loop A", 4, "'A' is not a section")]
    [InlineData("organ: . .", 3, "Test is silent")]
    [InlineData("level -1\norgan: c4", 3, "Test would clip")]
    public void A_faulty_score_is_reported_at_its_line(string clip, int line, string problem)
    {
        var error = Assert.Throws<SourceException>(() => Bake(Organ + "clip Test\n" + clip));

        Assert.StartsWith($"{ScoreFile}({line},1): error BAKE: {problem}", error.Message);
    }

    private string Output(string clip) => Path.Combine(folder, "Sound", clip + ".wav");

    private Audio Render(string score)
    {
        File.WriteAllText(ScoreFile, score);
        return Score.Read(folder).Single().Render();
    }

    private void Bake(string score)
    {
        File.WriteAllText(ScoreFile, score);
        SoundBaker.Bake(folder, folder);
    }
}
