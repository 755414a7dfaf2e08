/*
 * Gathers the statements of one rig and turns them into rig data and the sprites to draw. Apply
 * takes one statement at a time and resolves bone names at once, so a bone must be declared before
 * the bones and slots that hang from it. Palette, detail, pictures and motions are only stored,
 * and Build uses them as they stand after the last Apply. Build first composes the slots, then the
 * pictures, which can pose slots by walking the same bone list.
 */
using System.Numerics;
using SkiaSharp;
using Tapward.Engine.Animation;

namespace Tapward.Bake.Art;

/// <summary>Carries out the statements of one rig, giving its bones, slots and the sprites that they need.</summary>
/// <param name="name">The rig's name, unless a statement gives another.</param>
/// <param name="source">The rig's heading, or the recipe row that filled it in.</param>
public sealed class RigBuilder(string name, SourceLine source)
{
    private sealed record Slot(string Name, int Bone, List<Placement> Pieces, bool IsSocket, SourceLine Source);

    /// <summary>
    /// The root has index 0 and no parent. Bones are only appended, and only after their parent was
    /// found, so a parent's index is lower than its child's; Below depends on that order.
    /// </summary>
    private readonly List<RigData.Bone> bones = [new("root", -1, 0, 0)];
    private readonly List<Slot> slots = [];
    /// <summary>
    /// Kept unread until Build, so that a picture may show bones and slots that are declared after
    /// it.
    /// </summary>
    private readonly List<Statement> pictures = [];
    private Palette palette = Palette.Empty;
    private Statement? plays;
    private float detail = 1;

    public void Apply(Statement statement)
    {
        switch (statement.Keyword)
        {
            case "name":
                name = statement.Word(0);
                break;
            case "plays":
                plays = statement;
                break;
            case "palette":
                palette = palette.With(statement.Text, statement.Source);
                break;
            case "detail":
                // A statement without a number leaves the detail as it was, since the current
                // value is the fallback.
                detail = statement.Source.Numbers(statement.Text, 0, 1).FirstOrDefault(detail);
                if (detail <= 0)
                {
                    throw statement.Source.Error("the detail must be above 0");
                }

                break;
            case "bone":
                AddBone(statement);
                break;
            case "slot" or "socket":
                AddSlot(statement);
                break;
            case "picture":
                pictures.Add(statement);
                break;
            default:
                throw statement.Source.Error($"a rig has no statement '{statement.Keyword}'");
        }
    }

    /// <summary>The finished rig. Its parts and pictures are added to <paramref name="sprites"/>.</summary>
    public (string Name, RigData Data) Build(
        PieceLibrary pieces, ICollection<string> motions, List<SpriteSource> sprites)
    {
        if (plays?.Words.FirstOrDefault(motion => !motions.Contains(motion)) is { } unknown)
        {
            throw plays.Source.Error($"there is no motion '{unknown}'");
        }

        // Slots that look alike (two legs, twenty sparks) share one sprite.
        var parts = new Dictionary<string, string>();
        // The composed SVG is the key, so the first slot with a drawing names the sprite and later
        // ones get that name: if "left" and "right" look alike, both return the rig's name with
        // "#left". Sockets and empty slots return null and so stay in the rig without a sprite.
        string? Part(Slot slot)
        {
            if (slot.IsSocket || slot.Pieces.Count == 0)
            {
                return null;
            }

            var svg = pieces.Compose(slot.Pieces, palette, slot.Source);
            if (parts.TryAdd(svg, $"{name}#{slot.Name}"))
            {
                sprites.Add(new SpriteSource(parts[svg], name, svg, null, null, slot.Source, Detail: detail));
            }

            return parts[svg];
        }

        RigData.Slot[] baked = [.. slots.Select(slot => new RigData.Slot(slot.Name, slot.Bone, Part(slot)))];
        sprites.AddRange(Pictures(pieces));
        return (name, new RigData(plays?.Words ?? [], [.. bones], baked));
    }

    private void AddBone(Statement statement)
    {
        var bone = statement.Word(0);
        if (bones.Exists(other => other.Name == bone))
        {
            throw statement.Source.Error($"there already is a bone '{bone}'");
        }

        var parent = BoneIndex(statement.Word(1), statement.Source);
        var numbers = statement.Source.Numbers(statement.From(2), 2, 4);
        // The scale defaults to 1 and the rotation to 0. The vertical scale drops the sign, so -1
        // is stored as (-1, 1) and mirrors left to right.
        var scale = numbers.Length > 2 ? numbers[2] : 1;
        var degrees = numbers.ElementAtOrDefault(3);
        bones.Add(new RigData.Bone(bone, parent, numbers[0], numbers[1], degrees, scale, MathF.Abs(scale)));
    }

    private void AddSlot(Statement statement)
    {
        var slot = statement.Word(0);
        if (slots.Exists(other => other.Name == slot))
        {
            throw statement.Source.Error($"there already is a slot '{slot}'");
        }

        var bone = BoneIndex(statement.Word(1), statement.Source);
        var pieces = Placement.ParseAll(statement.From(2), statement.Source);
        // A socket keeps its pieces: Part makes no sprite of them, but Pose still places them in
        // pictures.
        slots.Add(new Slot(slot, bone, pieces, statement.Keyword == "socket", statement.Source));
    }

    private int BoneIndex(string bone, SourceLine user) =>
        bones.FindIndex(other => other.Name == bone) is var index and >= 0
            ? index
            : throw user.Error($"'{name}' has no bone '{bone}'");

    private IEnumerable<SpriteSource> Pictures(PieceLibrary pieces)
    {
        foreach (var statement in pictures)
        {
            if (statement.From(1).Split(':') is not [var box, var list])
            {
                throw statement.Source.Error("expected 'picture NAME [x y w h [fit]] : PIECES'");
            }

            List<Placement> placements = [.. Placement.ParseAll(list, statement.Source).SelectMany(Pose)];
            // A picture of a bone that carries no pieces is left out without an error.
            if (placements.Count == 0)
            {
                continue;
            }

            var picture = statement.Word(0);
            // The part of the name before the first slash picks the group: "icons/hero" from
            // people/heads.csv lands in "people-heads-icons".
            var group = $"{source.FileTitle}-{picture.Split('/')[0]}";
            SKRect? bounds = box.Length == 0 ? null : statement.Source.Box(box.Replace("fit", ""));
            // A picture without a box is held by the rig, and so is shown as large as the rig is.
            yield return new SpriteSource(
                picture, group, pieces.Compose(placements, palette, source), bounds, null, source, box.Contains("fit"),
                Detail: bounds is null ? detail : 1);
        }
    }

    // "@bone" stands for everything that hangs from that bone, at rest.
    private IEnumerable<Placement> Pose(Placement placement)
    {
        if (!placement.Piece.StartsWith('@'))
        {
            return [placement];
        }

        var top = BoneIndex(placement.Piece[1..], source);
        // Slots are visited in the order of their declaration, and each piece goes through its own
        // matrix, then the bones up to the top one, then the placement of the "@" item.
        return slots.SelectMany(slot => Below(top, slot.Bone) is { } matrix
            ? slot.Pieces.Select(piece => piece.Within(matrix * placement.Matrix))
            : []);
    }

    /// <summary>
    /// Gives the matrix from a bone's space to that of the top bone, or null if it does not hang
    /// from it. The top bone's own offset, scale and rotation are left out, as the walk ends there
    /// with the identity.
    /// </summary>
    private Matrix3x2? Below(int top, int index)
    {
        // Parents have lower indices, so a walk that drops below the top has missed it. With top
        // 2, bone 5 whose parent is 1 ends here with null, and the nullable product carries that
        // null back up.
        if (index <= top)
        {
            return index == top ? Matrix3x2.Identity : null;
        }

        var bone = bones[index];
        return Matrix3x2.CreateScale(bone.ScaleX, bone.ScaleY)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Rotation))
            * Matrix3x2.CreateTranslation(bone.X, bone.Y) * Below(top, bone.Parent);
    }
}
