/*
 * The constructor does all the work, and its order sets the precedence. The environment is read
 * first, the command line overwrites it, and the file only fills what is still unset. The data
 * folder must be settled before the file can be found in it. Each value passes through Checked,
 * even one that a stronger source overrides, so a bad value anywhere stops the start with a
 * StartupException.
 */
using System.Text.Json;

namespace Tapward.Desktop.Startup;

/// <summary>The settings of one run: the command line over the environment over the file in the data folder.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, string> values = [];

    public Settings(IReadOnlyList<string> arguments, Func<string, string?> environment)
    {
        foreach (var option in Option.All)
        {
            // An empty variable counts as unset, whereas an empty value from the other sources is
            // an error.
            if (environment(option.Variable) is { Length: > 0 } value)
            {
                values[option.Name] = Checked(option, value, option.Variable);
            }
        }

        ReadArguments(arguments);
        // The default is not added to the values, so the indexer gives null for a data folder that
        // nobody named. Readers should use DataDir, which is also made absolute.
        DataDir = Path.GetFullPath(this[Option.DataDir] ?? DefaultDataDir());
        ReadFile(Path.Combine(DataDir, FileName));
    }

    public static string Usage => string.Join(Environment.NewLine,
    [
        "Tapward, an idle tap RPG.",
        "",
        .. Option.All.Select(option => $"  {$"--{option.Name} {option.Value}",-26}{option.Help}"),
        $"  {"--help",-26}show this text",
        "",
        "An option can also be set in the environment (TAPWARD_LANG=ko) or in the data folder's",
        $$"""{{FileName}} ({ "lang": "ko" }). The command line wins, then the environment.""",
    ]);

    public string DataDir { get; }

    public IReadOnlyDictionary<string, string> Values => values;

    /// <summary>
    /// Null means that no source set it.
    /// </summary>
    public string? this[string name] => values.GetValueOrDefault(name);

    private void ReadArguments(IReadOnlyList<string> arguments)
    {
        for (var i = 0; i < arguments.Count; i++)
        {
            // Both --lang=ko and --lang ko work. Only the first equals sign splits, so
            // --save-password=a=b gives "a=b".
            var parts = arguments[i].Split('=', 2);
            // --help is not in Option.All, so it would be refused here as unknown.
            var option = Option.All.FirstOrDefault(known => "--" + known.Name == parts[0])
                ?? throw new StartupException($"unknown option '{parts[0]}' (try --help)");
            // An argument that starts with two dashes is taken as the next option. A value of that
            // kind needs the equals sign, and an option left without a value gets "", which
            // Checked refuses.
            var followed = i + 1 < arguments.Count && !arguments[i + 1].StartsWith("--", StringComparison.Ordinal);
            var value = parts.Length == 2 ? parts[1] : followed ? arguments[++i] : "";
            // When an option is repeated, the last one wins.
            values[option.Name] = Checked(option, value, parts[0]);
        }
    }

    private void ReadFile(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            var lenient = new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            };
            using var document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new StartupException($$"""{{path}} must hold one object, such as { "lang": "en" }""");
            }

            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var option = Option.All.FirstOrDefault(known => known.Name == entry.Name);
                // The file is found through the data folder, so it cannot move that folder.
                if (option is null or { Name: Option.DataDir })
                {
                    throw new StartupException($"{path}: '{entry.Name}' cannot be set here (try --help)");
                }

                // TryAdd keeps what the command line or the environment has set. If the file
                // repeats a name, its first value stays.
                values.TryAdd(option.Name, Checked(option, TextOf(entry.Value), $"{path}: '{entry.Name}'"));
            }
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero.
            throw new StartupException($"{path} is not valid JSON (line {error.LineNumber + 1})");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot read {path}: {error.Message}");
        }
    }

    /// <summary>
    /// Numbers and booleans may be written without quotes: true becomes "true". Null, lists and
    /// objects become "", which Checked refuses.
    /// </summary>
    private static string TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => "",
    };

    /// <summary>
    /// Without an Accepts the comparison is null != false, which is true, so only emptiness is
    /// refused. The message shows the expected form and not the value itself.
    /// </summary>
    private static string Checked(Option option, string value, string source) =>
        value.Length > 0 && option.Accepts?.Invoke(value) != false
            ? value
            : throw new StartupException($"{source} needs a value of the form {option.Value}");

    private static string DefaultDataDir()
    {
        // Without DoNotVerify the result would be empty whenever the folder does not exist yet, as
        // can happen for a new user.
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return root.Length > 0
            ? Path.Combine(root, "Tapward")
            : throw new StartupException("this user has no application-data folder: give one with --data-dir");
    }
}
