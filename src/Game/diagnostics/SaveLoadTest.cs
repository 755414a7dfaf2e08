/*
 * Runs the start-up sequence by hand and logs the results: it loads the tables, lists the heroes,
 * replaces the save with a new game's and then looks up each hired hero. The tables come first
 * because the last step finds names and speeds in them.
 */
using static System.FormattableString;

namespace Tapward.Diagnostics;

/// <summary>Logs the hero table and a new save. It overwrites the player's save, so no scene holds it.</summary>
public sealed class SaveLoadTest : Component
{
    public void Start1()
    {
        Log.Warning("TableData Loading.");
        TableMgr.instance.LoadBinaryTable();
        var heroes = TableMgr.instance.heroBaseTable;
        Log.Info($"-----------{nameof(HeroBaseTable)} Data Count [ {heroes.GetAllRecord().Count} ]------------");
        foreach (var (key, record) in heroes.GetAllRecord())
        {
            Log.Info($"Key: {key}, Value: {record.warType}");
        }

        Log.Info("-----------[EndTableData]------------");
        Log.Warning("SaveData Loading.");
        var saves = GameDataManager.instance;
        saves.LoadAll();
        // This swaps the loaded progress for a first-time player's, and the SaveAll after it makes
        // that permanent.
        saves.userSaveData.CreateFirstConnectUser();
        saves.SaveAll();

        Log.Info("-----------[ UserSaveData :: Hero Record ]------------");
        foreach (var hired in saves.userSaveData._heroHireSaveData)
        {
            // A hired hero whose index is not in the table is skipped.
            if (heroes.GetRecord(hired.heroIdx) is { } record)
            {
                Log.Info($"Name [ {record.charName} ]");
                Log.Info(Invariant($"Bullet Speed [ {record.bullet_speed} ]"));
                Log.Info($"Hero About [ {record.charAbout} ]");
            }
        }
    }
}
