using Tapward.Desktop.Startup;
using Tapward.Playtest.Touring;

const string Usage = """
    Plays the game by script. Each command exits non-zero when it falls short.

      tour DIR [FILTER...]   draw every screen (or those whose name holds a filter) into DIR, in both languages
    """;

try
{
    return args switch
    {
        ["tour", var folder, .. var filters] => TourCommand.Run(folder, filters),
        _ => Refuse(Usage),
    };
}
catch (StartupException error)
{
    return Refuse($"Playtest: {error.Message}");
}

static int Refuse(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
