/*
 * Loads rigs by name and works out their poses. Find reads and caches a rig; its constructor looks
 * up the sprites and gathers the clips of its motions, turning each track's target into a part
 * index. Bones take the indices from 0 and slots follow them, an order that values and poses
 * share. Evaluate samples a clip into those values, then builds bones from parent to child and
 * slots last.
 */
using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Animation;

/// <summary>A loaded rig, with its sprites found and its clips bound to its bones and slots.</summary>
public sealed class Rig
{
    /// <summary>
    /// A missing rig is stored as null, so its file is looked for only once.
    /// </summary>
    private static readonly Dictionary<string, Rig?> Rigs = [];

    private readonly Dictionary<string, BoundClip> clips = [];

    private Rig(RigData data)
    {
        Data = data;
        Sprites = [.. data.Slots.Select(slot => slot.Sprite is null ? null : SpriteCatalog.Get(slot.Sprite))];
        foreach (var clip in data.Motions.SelectMany(name => LoadMotion(name)?.Clips ?? []))
        {
            // Later motions win: a clip with a name already taken replaces the earlier one.
            clips[clip.Name] = new BoundClip(clip, [.. clip.Tracks.Select(track => PartIndex(track.Target))]);
        }
    }

    public RigData Data { get; }

    public IEnumerable<MotionData.Clip> Clips => clips.Values.Select(clip => clip.Data);

    internal Sprite?[] Sprites { get; }

    public static bool Exists(string name) => Find(name) is not null;

    public static Rig? Find(string name)
    {
        if (!Rigs.TryGetValue(name, out var rig))
        {
            var data = ContentJson.Read(RigData.PathOf(name), ContentJson.Default.RigData);
            Rigs[name] = rig = data is null ? null : new Rig(data);
        }

        return rig;
    }

    internal BoundClip? Clip(string name) => clips.GetValueOrDefault(name);

    // A loop, since it runs for every held object whenever the UI is searched, and a lambda would cost an object.
    internal int SlotIndex(string name)
    {
        var slots = Data.Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Fills the pose (bones first, then slots) and returns the flash.</summary>
    internal float Evaluate(BoundClip? clip, float time, Span<PartPose> pose)
    {
        // The pose needs one place for each bone and slot, as its length sets the number of values
        // and where the slots end.
        Span<PartValues> values = stackalloc PartValues[pose.Length];
        values.Fill(PartValues.Rest);
        var flash = 0f;
        // Without a clip the comparison with null is false, so the loop is skipped and the rest
        // pose comes out.
        for (var i = 0; i < clip?.Parts.Length; i++)
        {
            var track = clip.Data.Tracks[i];
            if (track.Channel == Channel.Flash)
            {
                flash = track.Sample(time);
            }
            else if (clip.Parts[i] >= 0)
            {
                // A sample replaces the value, so of two tracks on the same part and channel the
                // later one counts.
                values[clip.Parts[i]][(int)track.Channel] = track.Sample(time);
            }
        }

        var bones = Data.Bones;
        for (var i = 0; i < bones.Length; i++)
        {
            var own = new PartPose(values[i].Matrix(bones[i]), values[i].Color);
            // Reads a parent's pose written earlier in this loop, so a parent must stand before
            // its children in Data.Bones.
            pose[i] = bones[i].Parent < 0 ? own : own.On(pose[bones[i].Parent]);
        }

        for (var i = bones.Length; i < pose.Length; i++)
        {
            var slot = Data.Slots[i - bones.Length];
            var color = values[i].Color * (slot.Color ?? Color.White);
            // A slot takes its bone's matrix unchanged, so only the colour channels of a slot's
            // track have an effect.
            pose[i] = new PartPose(Matrix3x2.Identity, color).On(pose[slot.Bone]);
        }

        return flash;
    }

    private static MotionData? LoadMotion(string name) =>
        ContentJson.Read(MotionData.PathOf(name), ContentJson.Default.MotionData);

    private int PartIndex(string name)
    {
        var bone = Array.FindIndex(Data.Bones, bone => bone.Name == name);
        // A bone wins over a slot of the same name. With 10 bones, slot 2 becomes part 12; an
        // unknown name gives -1, which Evaluate skips.
        return bone >= 0 ? bone : SlotIndex(name) is >= 0 and var slot ? Data.Bones.Length + slot : -1;
    }

    /// <summary>
    /// Parts runs parallel to Data.Tracks: entry i is the part that track i moves.
    /// </summary>
    internal sealed record BoundClip(MotionData.Clip Data, int[] Parts);
}
