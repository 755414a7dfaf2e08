/*
 * Stores one part's animated values in an inline array indexed by Channel, which needs no heap
 * memory, and turns them into a matrix and a colour.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Animation;

/// <summary>One bone's or slot's value on every channel but the flash.</summary>
[InlineArray((int)Channel.Flash)]
internal struct PartValues
{
    /// <summary>
    /// The array repeats this field once per channel before Flash, so Flash must stay last in the
    /// enum.
    /// </summary>
    private float first;

    public static PartValues Rest
    {
        get
        {
            var rest = default(PartValues);
            // Channels from ScaleX onwards multiply and so rest at 1; X, Y and Rotation add and
            // stay 0.
            rest[(int)Channel.ScaleX..].Fill(1);
            return rest;
        }
    }

    public readonly Color Color => new(Of(Channel.Red), Of(Channel.Green), Of(Channel.Blue), Of(Channel.Alpha));

    /// <summary>
    /// The order matters: scaling and turning happen around the bone's own origin, and only then is
    /// it moved into place.
    /// </summary>
    public readonly Matrix3x2 Matrix(RigData.Bone bone) =>
        Matrix3x2.CreateScale(bone.ScaleX * Of(Channel.ScaleX), bone.ScaleY * Of(Channel.ScaleY))
        * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Rotation + Of(Channel.Rotation)))
        * Matrix3x2.CreateTranslation(bone.X + Of(Channel.X), bone.Y + Of(Channel.Y));

    private readonly float Of(Channel channel) => this[(int)channel];
}
