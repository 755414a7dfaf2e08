using System.Globalization;

namespace Tapward.Core;

/// <summary>Turns text ids into words that are ready to show.</summary>
public static class TextExtensions
{
    public static string Text(this TextId id) => LanguageBundle.GetLang((int)id).WithLineBreaks();

    public static string Format(this TextId id, params ReadOnlySpan<object?> args) =>
        string.Format(CultureInfo.InvariantCulture, id.Text(), args);

    public static string Text(this SaveNotice notice) => notice switch
    {
        SaveNotice.BackupUsed => TextId.SaveBackupUsed.Text(),
        SaveNotice.StartedAnew => TextId.SaveStartedAnew.Text(),
        SaveNotice.LockedByAnotherKey => LockedSaveText(GameDataManager.instance.userSaveData),
        _ => TextId.SaveWriteFailed.Text(),
    };

    // Enough for a player who finds the old key to take the old save back by hand.
    private static string LockedSaveText(SaveLoadManagement save)
    {
        var setAside = Path.GetFullPath(save.SetAsidePath ?? save.getPath);
        return TextId.SaveLockedByAnotherKey.Format(
            Path.GetDirectoryName(setAside), Path.GetFileName(setAside), Path.GetFileName(save.getPath));
    }

    /// <summary>The tables mark a line break with a backslash and an n.</summary>
    public static string WithLineBreaks(this string text) => text.Replace("\\n", "\n");
}
