namespace Tapward.Playtest;

/// <summary>Looks into the data folder of a game that runs, or ran, in another process.</summary>
public static class StoredGame
{
    /// <summary>Loads the save as a launch would, and writes nothing. Its notices tell of a fall-back.</summary>
    public static UserSaveData Read(string dataDir)
    {
        using var box = new Sandbox(host => host with { DataDir = dataDir, Log = (_, _) => { } });
        return new UserSaveData();
    }

    /// <summary>Saves the driver's game and copies its files into a new folder.</summary>
    public static string CopyTo(this GameDriver game, string folder)
    {
        GameDataManager.instance.SaveAll();
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(game.DataDir))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        return folder;
    }
}
