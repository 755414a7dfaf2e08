using Tapward.Engine.Audio;
using Tapward.Engine.Drawing;

namespace Tapward.Engine;

/// <summary>Everything the engine takes from outside: the window gives the real things, a test gives its own.</summary>
public sealed record Host
{
    public required string DataDir { get; init; }

    public string ContentDir { get; init; } = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The English name of the player's language, such as "Korean".</summary>
    public string SystemLanguage { get; init; } = "English";

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    public IFontMetrics Font { get; init; } = new EstimatedFontMetrics();

    /// <summary>Null runs silent.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>Shows an http(s) address in the player's browser.</summary>
    public Action<Uri> OpenUrl { get; init; } = _ => { };

    /// <summary>
    /// Has the sheets decoded, those not yet in memory in the background, and tells whether all can be drawn now.
    /// Without a screen there is nothing to wait for.
    /// </summary>
    public Func<IReadOnlyCollection<string>, bool> LoadSheets { get; init; } = _ => true;

    /// <summary>Writes what is on screen to a PNG file at the given path.</summary>
    public Action<string> CaptureScreen { get; init; } = _ => { };

    /// <summary>Outside services, which the game asks for by interface.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
