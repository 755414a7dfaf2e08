namespace Tapward.Playtest.Touring;

/// <summary>
/// Marks a stop of the tour: a public static method that plays as a test would and calls
/// <see cref="Photographer.Shoot"/>. <c>HeroStops.Tab</c> is the stop "Hero-Tab".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StopAttribute : Attribute
{
    /// <summary>The stop shows no words of the game, so one language is enough.</summary>
    public bool Wordless { get; init; }
}
