using System.Text;

namespace Tapward.Net.Services;

/// <summary>A computer needs no permission. Its id is made at random, once, and kept in the data folder.</summary>
public sealed class DesktopActivity(Component host) : IDeviceActivity
{
    public const string IdFile = "device-id.txt";

    public string GetDeviceId()
    {
        if (Guid.TryParse(ServiceFile.Read(IdFile), out var kept))
        {
            return kept.ToString("N");
        }

        // Not from the dice: an identity must differ between two games that share a seed.
        var id = Guid.NewGuid().ToString("N");
        ServiceFile.Write(IdFile, Encoding.UTF8.GetBytes(id));
        return id;
    }

    public bool CheckPermission() => true;

    public void RequestPermission() => host.After(0, () => Scene.FindFirst<Init>()?.OnResultTrue(""));
}
