namespace Tapward.Net;

// The cloud save, up and down. Each tells the player its outcome, wherever they are by then.
public sealed partial class NetMgr
{
    private TextId loadOutcome;

    public NetRequest NetServer_RequestGameSave()
    {
        SaveNow();

        // Without a key nothing can be enciphered; the request then fails by itself, before it is sent.
        var copy = NetUtility.IsValidKey(Client.gameInfo.SecretKey)
            ? GameDataManager.instance.userSaveData.GetCompressData()
            : "";
        return Client.RequestGameSave(copy).Then(request =>
        {
            if (request.Succeeded)
            {
                Tell(TextId.CloudSaveTitle, "CloudSave", TextId.CloudSaved.Text());
            }
            else
            {
                Tell(TextId.CloudSaveTitle, "Warning", TextId.CloudSaveFailed.Text(), Explain(request));
            }
        });
    }

    /// <summary>A sound download replaces the live record. The caller saves it and rebuilds the bundles.</summary>
    public NetRequest NetServer_RequestGameLoad()
    {
        SaveNow();
        return Client.RequestGameLoad().Then(request =>
        {
            if (request.Succeeded && loadOutcome == TextId.CloudLoaded)
            {
                Tell(TextId.CloudLoadTitle, "CloudLoad", loadOutcome.Text());
            }
            else
            {
                var reason = request.Succeeded ? loadOutcome.Text() : Explain(request);
                Tell(TextId.CloudLoadTitle, "Warning", reason, TextId.CloudLoadKept.Text());
            }
        });
    }

    private static void SaveNow()
    {
        UserBundle.Add_PlayTime();
        GameDataManager.instance.SaveAll();
    }

    private void AdoptCloudSave()
    {
        if (Client.GetSaveData()?.save_data is not { } copy)
        {
            loadOutcome = TextId.CloudLoadMissing;
            return;
        }

        try
        {
            var json = NetUtility.GetDecryptValue(copy, isEncrypted: true, Client.gameInfo.SecretKey);
            BundleInit.AdoptCloudSave(SaveJson.Parse(json));
            loadOutcome = TextId.CloudLoaded;
        }
        catch (Exception failure)
        {
            Log.Error($"The cloud save cannot be read: {failure.GetType().Name}, size:{copy.Length}");
            loadOutcome = TextId.CloudLoadDamaged;
        }
    }
}
