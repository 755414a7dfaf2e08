namespace Tapward.Core;

/// <summary>Owns the player's save record: loads it once and saves it on request.</summary>
public class GameDataManager : Singleton<GameDataManager>
{
    /// <summary>Set by <see cref="LoadAll"/>, and the same object from then on.</summary>
    public UserSaveData userSaveData = null!;

    private bool _isLoad;

    public void LoadAll()
    {
        if (_isLoad)
        {
            return;
        }

        _isLoad = true;
        userSaveData = new UserSaveData();
        Log.Info($"Load All:: [ {userSaveData.GetData().Count} ]");
    }

    /// <summary>Saves at the end of the frame, or at once outside a frame.</summary>
    /// <remarks>Actions ask between paying and receiving; the file must never hold only one of the two.</remarks>
    public void SaveAll()
    {
        if (userSaveData is null)
        {
            return;
        }

        userSaveData.StampSaveTime();
        if (!App.InFrame)
        {
            userSaveData.Save();
        }
        else if (!userSaveData.IsSavePending)
        {
            userSaveData.IsSavePending = true;
            App.AtFrameEnd(userSaveData.Save);
        }
    }

    /// <summary>Takes the next thing that the player has to be told about the save, if there is any.</summary>
    public SaveNotice? TakeNotice() =>
        userSaveData is not null && userSaveData.Notices.TryDequeue(out var notice) ? notice : null;
}
