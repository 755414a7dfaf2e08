/*
 * Runs the picture tour. Run collects the methods marked with StopAttribute, keeps those that
 * match the filters and visits each in its languages with a new Photographer. Studio and Album are
 * shared by the whole run, and faults flow back through the Report callback into one set. The game
 * settings reach a stop through the static Sandbox.Override, so visits must run one after another.
 */
using System.Diagnostics;
using System.Reflection;

namespace Tapward.Playtest.Touring;

/// <summary>Visits the stops in both languages, and reports those that fail or whose text does not fit.</summary>
public static class TourCommand
{
    /// <summary>
    /// Code is given to the photographer and the contact sheets, Name to the host as its system
    /// language. The first entry is the one used for wordless stops.
    /// </summary>
    private static readonly (string Code, string Name)[] Languages = [("en", "English"), ("ko", "Korean")];

    /// <summary>
    /// Returns 0 without faults, 1 with faults and 2 if no stop matches.
    /// </summary>
    public static int Run(string folder, string[] filters)
    {
        var stops = FindStops();
        // No filter selects every stop. Otherwise one matching part is enough, in any case: "raid"
        // selects Raid-Gate and Raid-Fight.
        var chosen = stops.FindAll(stop =>
            filters.Length == 0 || filters.Any(part => stop.Name.Contains(part, StringComparison.OrdinalIgnoreCase)));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No such stop. There are: {string.Join(' ', stops.Select(stop => stop.Name))}");
            return 2;
        }

        var clock = Stopwatch.StartNew();
        using var studio = new Studio();
        var album = new Album(folder, studio.Renderer);
        var faults = new HashSet<string>();
        foreach (var feature in chosen.GroupBy(stop => stop.Feature))
        {
            foreach (var stop in feature)
            {
                foreach (var (code, name) in stop.Wordless ? Languages[..1] : Languages)
                {
                    // Set before the visit, because the stop builds its game or sandbox inside it.
                    Sandbox.Override = host => host with { SystemLanguage = name, Font = studio.Typeface };
                    Visit(stop, new Photographer(studio, album, stop.Name, code, Report));
                }
            }

            album.AddContactSheets(feature.Key, [.. Languages.Select(language => language.Code)]);
        }

        var count = album.Finish();
        Console.WriteLine($"{count} pictures in {folder}, {faults.Count} faults, {clock.Elapsed.TotalSeconds:0.0} s");
        return faults.Count == 0 ? 0 : 1;

        void Report(string fault)
        {
            // Add returns false for a fault already known, so the same text is printed and counted
            // once.
            if (faults.Add(fault))
            {
                Console.WriteLine(fault);
            }
        }
    }

    private static void Visit(Stop stop, Photographer photographer)
    {
        try
        {
            stop.Visit(photographer);
        }
        catch (Exception error)
        {
            // An exception ends only this visit; the tour goes on with the next.
            photographer.ShootFailure(error);
        }
    }

    /// <summary>
    /// Sorted by class name, then by metadata token, which keeps methods in their order of
    /// declaration. A marked method must be public and static to be found, and must take a
    /// Photographer and return nothing, or CreateDelegate throws.
    /// </summary>
    private static List<Stop> FindStops() =>
    [
        .. from type in typeof(TourCommand).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
           let mark = method.GetCustomAttribute<StopAttribute>()
           where mark is not null
           orderby type.Name, method.MetadataToken
           let visit = method.CreateDelegate<Action<Photographer>>()
           select new Stop(type.Name.Replace("Stops", ""), method.Name, mark.Wordless, visit),
    ];

    private sealed record Stop(string Feature, string Method, bool Wordless, Action<Photographer> Visit)
    {
        public string Name => $"{Feature}-{Method}";
    }
}
