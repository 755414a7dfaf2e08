namespace Tapward.Engine.Animation;

/// <summary>What a track moves. X, Y and Rotation add to a bone's rest pose; scales and colours multiply.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>Like the three colours: of a slot, or of a bone and everything on it.</summary>
    Alpha,
    Red,
    Green,
    Blue,

    /// <summary>Washes the whole figure towards white, whatever the track's target.</summary>
    Flash,
}
