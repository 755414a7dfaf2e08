namespace Tapward.Shell.Motion;

/// <summary>Shows a hero or an enemy on a turntable that a drag turns. Facing away, it is drawn mirrored.</summary>
public sealed class View3D : Component
{
    public const string ViewerLayer = "UI_3D";

    public Camera cam3D = null!;
    public Node sp3D = null!;
    public Node? obj3D;
    public bool isStart;
    public float tStart;
    public float tCur;
    public float rotStart;

    /// <summary>A root of its own, hidden until it has a figure. Its camera draws over the canvas.</summary>
    public static Node Template(float zoom) => Kit.Part<View3D>(view => new Node().Hidden().With(
        new Node("Camera").Having(new Camera { Layer = ViewerLayer, IsOverlay = true, Zoom = zoom }).As(out view.cam3D),
        new Node("Turntable").As(out view.sp3D)));

    public void Reset_View3D()
    {
        sp3D.LocalPosition = Vector3.Zero;
        obj3D?.Hidden().Destroy();
        obj3D = null;
        Show(false);
    }

    public void Set_HeroView3D(string idx)
    {
        obj3D = Resources.Instantiate(PathJ.CharHero + idx);
        Set_View();
    }

    public void Set_EnemyView3D(string? idx)
    {
        if (string.IsNullOrEmpty(idx))
        {
            Log.Info("<color=red>Set_EnemyView3D Error</color>");
            Log.Info(PathJ.CharEnemy);
            Log.Info(idx ?? "");
            return;
        }

        obj3D = Resources.Instantiate(PathJ.CharEnemy + idx);
        Set_View();
    }

    public void Set_View()
    {
        obj3D!.SetParent(sp3D);
        obj3D.Named("Obj3D").At(0, 0).LocalYaw += 180;
        foreach (var part in obj3D.Subtree())
        {
            part.Layer = ViewerLayer;
        }

        Show(true);
    }

    /// <summary>One step of turning by drag, for the owner to call every frame.</summary>
    public void Set_Rot3DView()
    {
        if (Input.Touches.Count == 0)
        {
            (isStart, tStart, rotStart) = (false, tCur, sp3D.Yaw);
            return;
        }

        // From the touch, since the pointer may have moved on within the step of the press.
        tStart = isStart ? tStart : Input.Touches[0].Position.X;
        isStart = true;
        tCur = Input.Touches[^1].Position.X;
        sp3D.Yaw = tStart - tCur + rotStart;
    }

    private void Show(bool isShown)
    {
        Node.SetActive(isShown);
        cam3D.Node.SetActive(isShown);
    }
}
