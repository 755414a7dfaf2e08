namespace Tapward.Model;

/// <summary>The small steps that most bundles share.</summary>
internal static class BundleTools
{
    public static TableMgr Design => TableMgr.instance;

    public static UserSaveData Saved => GameDataManager.instance.userSaveData;

    public static void SaveAll() => GameDataManager.instance.SaveAll();

    /// <summary>The text behind a table cell that holds a language id.</summary>
    public static string TextOf(string cell) => LanguageBundle.GetLang(cell);

    public static T PickOne<T>(IReadOnlyList<T> items) => items[Dice.Range(0, items.Count)];

    public static List<T> Filled<T>(T value, int count) => [.. Enumerable.Repeat(value, count)];

    /// <summary>Logs a failed lookup and answers with its stand-in.</summary>
    public static T Miss<T>(string message, T fallback)
    {
        Log.Error(message);
        return fallback;
    }

    /// <summary>Puts the record in place of the first one with its key, or appends it, and saves.</summary>
    public static void SaveRecord<T>(List<T> records, T record, Func<T, int> key)
    {
        var position = records.FindIndex(other => key(other) == key(record));
        if (position < 0)
        {
            records.Add(record);
        }
        else
        {
            records[position] = record;
        }

        SaveAll();
    }

    /// <summary>How many of 0, step, 2 x step ... lie below the limit, without counting up to it.</summary>
    public static double MultiplesBelow(double limit, int step) =>
        limit > 0 ? Math.Ceiling(Math.Ceiling(limit) / step) : 0;

    /// <summary>The first and last position that match, looking no further than the first item past the run.</summary>
    public static (int Start, int End)? FindRun<T>(List<T> items, Predicate<T> matches, Func<T, bool> isPast)
    {
        List<T> before = [.. items.TakeWhile(item => !isPast(item))];
        var start = before.FindIndex(matches);
        return start < 0 ? null : (start, before.FindLastIndex(matches));
    }
}
