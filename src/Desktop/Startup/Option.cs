/*
 * One table describes every setting, and Settings uses it to parse the command line, the
 * environment and the file, to check values and to print the help. A new entry in All is therefore
 * known to all of these at once. Value is only the form shown in the help and in error messages;
 * Accepts does the checking, and null lets any text through that is not empty.
 */
using Brivel.Network;

namespace Tapward.Desktop.Startup;

/// <summary>A setting that the game knows. The game reads it with <c>App.Setting(name)</c>.</summary>
public sealed record Option(string Name, string Value, string Help, Func<string, bool>? Accepts = null)
{
    /// <summary>
    /// Names that code refers to are constants, which also lets them stand in patterns.
    /// </summary>
    public const string DataDir = "data-dir";
    public const string Language = "lang";
    public const string Font = "font";
    public const string Server = "server";
    public const string LogPresses = "log-presses";

    /// <summary>
    /// The help lists the options in this order.
    /// </summary>
    public static readonly IReadOnlyList<Option> All =
    [
        new(DataDir, "DIR", "where the save, the log and settings.json live (default: your application data)"),
        new(Language, "ko|en", "the language (default: the system's)", value => value is "ko" or "en"),
        new(Font, "FILE", "a TrueType font with Hangul (default: one of the system's)"),
        new(Server, "URL", "the game server (default: none, everything stays on this computer)", IsServerAddress),
        new("game-key", "KEY", "the key that the game server expects: 32 lowercase hexadecimal digits",
            NetUtility.IsValidKey),
        new("save-password", "TEXT", "locks the save (default: one made once and kept in the data folder)"),
        new("community", "URL", "the page that the community button opens (default: no button)", IsWebAddress),
        new("log-events", "true|false", "write analytics events to the log", IsSwitch),
        new(LogPresses, "true|false", "write every press, and the buttons on offer, to the log", IsSwitch),
    ];

    /// <summary>
    /// For example, data-dir becomes TAPWARD_DATA_DIR.
    /// </summary>
    public string Variable => "TAPWARD_" + Name.ToUpperInvariant().Replace('-', '_');

    /// <summary>
    /// Case matters: "True" is refused.
    /// </summary>
    private static bool IsSwitch(string value) => value is "true" or "false";

    // Each request's path goes after the address, so nothing may come after the address's own path.
    private static bool IsServerAddress(string value) => IsWebAddress(value) && value.IndexOfAny(['?', '#']) < 0;

    private static bool IsWebAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
