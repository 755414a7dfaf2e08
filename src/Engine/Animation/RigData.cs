using Tapward.Engine.Drawing;

namespace Tapward.Engine.Animation;

/// <summary>A jointed figure as baked to "Rigs/NAME.json": canvas units, y down, degrees clockwise.</summary>
/// <param name="Motions">The motion sets whose clips it plays; a later set overrides an earlier one's clip.</param>
/// <param name="Bones">Parents before their children.</param>
/// <param name="Slots">Back to front.</param>
public sealed record RigData(string[] Motions, RigData.Bone[] Bones, RigData.Slot[] Slots)
{
    public static string PathOf(string name) => $"Rigs/{name}.json";

    /// <param name="Parent">The parent's index, or -1.</param>
    public sealed record Bone(
        string Name, int Parent, float X, float Y, float Rotation = 0, float ScaleX = 1, float ScaleY = 1);

    /// <param name="Sprite">Drawn with its pivot on the bone; null for a slot that only holds something.</param>
    public sealed record Slot(string Name, int Bone, string? Sprite, Color? Color = null);
}
