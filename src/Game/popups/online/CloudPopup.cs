namespace Tapward.Popups.Online;

/// <summary>A question about the stored copy of the progress, which says where that copy is kept.</summary>
public abstract class CloudPopup : OnlinePopup
{
    protected static Node Build<T>(TextId title, string icon, TextId about, Func<T, Node> confirm)
        where T : CloudPopup, new()
    {
        var place = NetManager.Instance.IsLocal ? TextId.CloudIsLocal : TextId.CloudIsRemote;
        return Dialog.Question(title, _ => Dialog.Icon(icon), about.Text(), confirm, _ =>
            [Kit.Card(Kit.Row(Kit.Icon("Info", 32), Kit.Label(place, Theme.Small, Theme.Quiet).Hug()))]);
    }
}
