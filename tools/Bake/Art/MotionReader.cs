/*
 * Builds the data of one motion from its statements, with includes already pasted in. A clip
 * statement opens a clip and sets its length, and the statements after it add tracks to that clip.
 * In a track, the keyword lists the targets, the first word names what moves, and the remaining
 * words are the keys.
 */
using Tapward.Engine.Animation;

namespace Tapward.Bake.Art;

/// <summary>Reads the clips and tracks of a motion block.</summary>
public static class MotionReader
{
    /// <summary>
    /// One word may drive several channels: 'scale' yields a track for each axis, with the same
    /// keys.
    /// </summary>
    private static readonly Dictionary<string, Channel[]> Channels = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["turn"] = [Channel.Rotation],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["width"] = [Channel.ScaleX],
        ["height"] = [Channel.ScaleY],
        ["alpha"] = [Channel.Alpha],
        ["red"] = [Channel.Red],
        ["green"] = [Channel.Green],
        ["blue"] = [Channel.Blue],
        ["flash"] = [Channel.Flash],
    };

    public static MotionData Read(IEnumerable<Statement> statements)
    {
        var clips = new Dictionary<string, (float Duration, List<MotionData.Track> Tracks)>();
        string? open = null;
        foreach (var statement in statements)
        {
            if (statement.Keyword == "clip")
            {
                // Opens the clip and makes it current in one step. A name that comes up again
                // starts over, with a new length and no tracks.
                clips[open = statement.Word(0)] = (statement.Source.Numbers(statement.From(1), 1, 1)[0], []);
            }
            else if (open is null)
            {
                throw statement.Source.Error("expected 'clip NAME SECONDS'");
            }
            else
            {
                clips[open].Tracks.AddRange(Tracks(statement, clips[open].Duration));
            }
        }
        return new MotionData(
            [.. clips.Select(clip => new MotionData.Clip(clip.Key, clip.Value.Duration, [.. clip.Value.Tracks]))]);
    }

    private static IEnumerable<MotionData.Track> Tracks(Statement statement, float duration)
    {
        var source = statement.Source;
        if (!Channels.TryGetValue(statement.Word(0), out var channels))
        {
            throw source.Error($"'{statement.Word(0)}' is not one of {string.Join(", ", Channels.Keys)}");
        }

        MotionData.Key[] keys = [.. statement.Words.Skip(1).Select(word => Key(word, source))];
        // The empty case is tested first, as the other tests need a key. Each key is compared with
        // its neighbour, so times 0, 0.5 and 0.5 pass and allow a jump, while 0.5 before 0.2
        // fails. Given that order, only the last key has to be held against the clip's length.
        if (keys.Length == 0 || keys[^1].Time > duration || keys.Zip(keys[1..]).Any(k => k.First.Time > k.Second.Time))
        {
            throw source.Error("a track needs keys in order of time, none after the clip's end");
        }

        // Every target is paired with every channel: 'a,b scale 0:1 1:2' makes four tracks, all
        // sharing one array of keys.
        return from target in statement.Keyword.Split(',')
               from channel in channels
               select new MotionData.Track(target, channel, keys);
    }

    /// <summary>
    /// A key without an ease gets the smooth one. An ease that is not known fails the second case
    /// and ends in the error.
    /// </summary>
    private static MotionData.Key Key(string word, SourceLine source) => word.Split(':') switch
    {
        [var time, var value] => new(source.Value(time), source.Value(value), Ease.Smooth),
        [var time, var value, var name] when Enum.TryParse(name, ignoreCase: true, out Ease ease) =>
            new(source.Value(time), source.Value(value), ease),
        _ => throw source.Error($"'{word}' is not TIME:VALUE or TIME:VALUE:EASE"),
    };
}
