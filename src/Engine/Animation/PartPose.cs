using System.Numerics;
using Tapward.Engine.Drawing;

namespace Tapward.Engine.Animation;

/// <summary>Where a bone or slot stands at one moment, and its colour.</summary>
internal readonly record struct PartPose(Matrix3x2 Matrix, Color Color)
{
    public PartPose On(in PartPose parent) => new(Matrix * parent.Matrix, Color * parent.Color);
}
