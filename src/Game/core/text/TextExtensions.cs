using System.Globalization;

namespace Tapward.Core;

/// <summary>Turns text ids into words that are ready to show.</summary>
public static class TextExtensions
{
    public static string Text(this TextId id) => LanguageBundle.GetLang((int)id).WithLineBreaks();

    public static string Format(this TextId id, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, id.Text(), args);

    public static string Text(this SaveNotice notice) => (notice switch
    {
        SaveNotice.BackupUsed => TextId.SaveBackupUsed,
        SaveNotice.StartedAnew => TextId.SaveStartedAnew,
        _ => TextId.SaveWriteFailed,
    }).Text();

    /// <summary>The tables mark a line break with a backslash and an n.</summary>
    public static string WithLineBreaks(this string text) => text.Replace("\\n", "\n");
}
