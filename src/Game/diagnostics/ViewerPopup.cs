namespace Tapward.Diagnostics;

/// <summary>A developer's look at one figure, which a drag turns, over a caption.</summary>
public abstract class ViewerPopup : NoticePopup
{
    private const float Zoom = 1.4f;

    public Text txtLv = null!;
    public Text txtName = null!;
    private Node feet = null!;
    private Action<View3D> showFigure = null!;

    public View3D View => field ??= Scene.Add(View3D.Template(Zoom)).Require<View3D>();

    public override void OnOption() { }

    public void Set_Info(float level, string name)
    {
        txtTitle.Value = name;
        txtLv.Value = FormattableString.Invariant($"Lv {level}");
        txtName.Value = "NAME : " + name;
    }

    protected static Node Viewer<T>(Action<View3D> showFigure, Func<T, Node[]> lines) where T : ViewerPopup, new() =>
        Dialog.Notice<T>(
                default,
                popup => Kit.Stack().At(0, -80).As(out popup.feet),
                extra: popup =>
                    [Kit.Card([Kit.Label().As(out popup.txtLv), Kit.Label().As(out popup.txtName), .. lines(popup)])])
            .Set<T>(popup => popup.showFigure = showFigure);

    protected override void OnEnable() => showFigure(View);

    protected override void OnFrame()
    {
        // The figure is not on the canvas, so it has to be kept on the panel as that opens.
        Canvas.LayOut();
        View.cam3D.Origin = Canvas.BoundsOf(feet).Center;
        View.Set_Rot3DView();
    }

    protected override void OnDisable() => View.Reset_View3D();
}
