namespace Tapward.Diagnostics;

/// <summary>A developer's look at one figure, over a caption.</summary>
public abstract class ViewerPopup : NoticePopup
{
    public Text txtLv = null!;
    public Text txtName = null!;

    public override void OnOption() { }

    public void Set_Info(float level, string name)
    {
        txtTitle.Value = name;
        txtLv.Value = FormattableString.Invariant($"Lv {level}");
        txtName.Value = "NAME : " + name;
    }

    protected static Node Viewer<T>(string rig, Func<T, Node[]> lines) where T : ViewerPopup, new() => Dialog.Notice<T>(
        default,
        _ => Kit.Figure(rig).At(0, -70).Scaled(1.4f),
        extra: popup =>
            [Kit.Card([Kit.Label().As(out popup.txtLv), Kit.Label().As(out popup.txtName), .. lines(popup)])]);
}
