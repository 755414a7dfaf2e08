/*
 * Serves integer settings from a dictionary that is filled from a text file of key=value lines at
 * the first use. SetInt and Delete change the dictionary and then rewrite the whole file. A disk
 * failure is logged as a warning and the dictionary stays in use, so a setting still holds until
 * the program ends.
 */
using System.Globalization;
using System.Text;

namespace Tapward.Engine;

/// <summary>Integer preferences in the data folder, written through on every change.</summary>
public static class Prefs
{
    public const string FileName = "preferences.txt";

    private static Dictionary<string, int>? values;

    private static string FilePath => Path.Combine(App.DataDir, FileName);

    private static Dictionary<string, int> Values => values ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        // An unchanged value costs no disk write. Has is asked first because Values[key] throws
        // for a missing key.
        if (!Has(key) || Values[key] != value)
        {
            Values[key] = value;
            Write();
        }
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Write();
        }
    }

    private static Dictionary<string, int> Read()
    {
        var read = new Dictionary<string, int>();
        TryDisk(() =>
        {
            foreach (var line in File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [])
            {
                // Only a line with a single '=' and an integer after it counts: "a=1" is read,
                // while "a=b=1" splits into three parts and is skipped. A key must therefore
                // contain no '='.
                if (line.Split('=') is [var key, var text]
                    && int.TryParse(text, CultureInfo.InvariantCulture, out var value))
                {
                    read[key] = value;
                }
            }
        });
        return read;
    }

    private static void Write()
    {
        var lines = Values.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}\n"));
        TryDisk(() => AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(string.Concat(lines)), durable: true));
    }

    private static void TryDisk(Action access)
    {
        try
        {
            access();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences are out of reach: {error.Message}");
        }
    }
}
