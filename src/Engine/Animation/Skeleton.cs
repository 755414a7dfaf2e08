using System.Numerics;
using Tapward.Engine.Drawing;
using Tapward.Engine.Ui;

namespace Tapward.Engine.Animation;

/// <summary>Shows a rig, on a canvas or on the field, and plays its clips on one track.</summary>
public sealed class Skeleton : Graphic
{
    private readonly Rig? rig;
    private readonly PartPose[] pose = [];
    private readonly List<(Rig.BoundClip Clip, bool Loop)> queue = [];
    private Rig.BoundClip? clip;
    private bool loops;
    private bool isPosed;
    private float flash;

    public Skeleton(string rigName)
    {
        RigName = rigName;
        rig = Rig.Find(rigName);
        if (rig is null)
        {
            Log.Error($"No rig named {rigName}");
            return;
        }

        pose = new PartPose[rig.Data.Bones.Length + rig.Data.Slots.Length];
    }

    public string RigName { get; }

    /// <summary>A clip that starts over whenever the object is shown. "Idle" loops; any other plays once.</summary>
    public string? AutoPlay { get; set; }

    public string? Current => clip?.Data.Name;

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed
    {
        get;
        set
        {
            field = value;
            isPosed = false;
        }
    }

    /// <summary>Nothing more will move. The last pose stays.</summary>
    public bool IsDone => clip is null || (!loops && queue.Count == 0 && Elapsed >= clip.Data.Duration);

    public int SlotCount => rig?.Data.Slots.Length ?? 0;

    public override IEnumerable<string> Sheets => rig?.Sprites.OfType<Sprite>().Select(sprite => sprite.Sheet) ?? [];

    public bool Has(string clipName) => rig?.Clip(clipName) is not null;

    /// <summary>Plays the clip from its start, in place of everything on the track.</summary>
    public void Set(string clipName, bool loop = false)
    {
        if (FindClip(clipName) is { } found)
        {
            Clear();
            (clip, loops) = (found, loop);
        }
    }

    /// <summary>Plays the clip when those before it have ended.</summary>
    public void Queue(string clipName, bool loop = false)
    {
        if (IsDone)
        {
            Set(clipName, loop);
        }
        else if (FindClip(clipName) is { } found)
        {
            queue.Add((found, loop));
        }
    }

    /// <summary>Empties the track and returns to the rest pose.</summary>
    public void Clear()
    {
        queue.Clear();
        clip = null;
        Elapsed = 0;
    }

    public Color SlotColor(int index) => SlotPose(index).Color;

    public Color SlotColor(string slotName) =>
        rig?.SlotIndex(slotName) is int index and >= 0 ? SlotColor(index) : Color.White;

    /// <summary>Makes the object a child that the slot carries: drawn in its place, moved and faded with it.</summary>
    public Node Hold(string slotName, Node held)
    {
        if (rig?.SlotIndex(slotName) < 0)
        {
            Log.Error($"Rig {RigName} has no slot {slotName}");
        }

        held.SetParent(Node);
        held.Holder = (this, slotName);
        return held;
    }

    public override void Draw(in Painter painter)
    {
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = SlotPose(i);
            if (slot.Color.A <= 0)
            {
                continue;
            }

            var wash = MathF.Max(flash, painter.Flash);
            var onSlot = painter.Within(slot.Matrix).Tinted(slot.Color) with { Flash = wash };
            if (rig!.Sprites[i] is { } sprite)
            {
                onSlot.Sprite(sprite);
            }

            foreach (var child in Node.ChildList)
            {
                if (child.Holder?.Skeleton == this && child.Holder.Value.Slot == rig.Data.Slots[i].Name)
                {
                    Canvas.DrawTree(child, onSlot);
                }
            }
        }
    }

    internal Matrix3x2 SlotMatrix(string slotName) =>
        rig?.SlotIndex(slotName) is int index and >= 0 ? SlotPose(index).Matrix : Matrix3x2.Identity;

    protected override void OnEnable()
    {
        if (AutoPlay is not null)
        {
            Set(AutoPlay, loop: AutoPlay == "Idle");
        }
    }

    protected override void OnFrame()
    {
        if (IsDone)
        {
            return;
        }

        Elapsed += Time.Delta;
        while (Elapsed >= clip!.Data.Duration && queue.Count > 0)
        {
            Elapsed -= clip.Data.Duration;
            (clip, loops) = queue[0];
            queue.RemoveAt(0);
        }

        if (loops && clip.Data.Duration > 0)
        {
            Elapsed %= clip.Data.Duration;
        }
    }

    private Rig.BoundClip? FindClip(string name)
    {
        var found = rig?.Clip(name);
        if (found is null && rig is not null)
        {
            Log.Error($"Rig {RigName} has no clip {name}");
        }

        return found;
    }

    // Posing waits until someone looks, so a run without a window skips it.
    private PartPose SlotPose(int index)
    {
        if (!isPosed)
        {
            flash = rig!.Evaluate(clip, Elapsed, pose);
            isPosed = true;
        }

        return pose[pose.Length - SlotCount + index];
    }
}
