namespace Tapward.Shell.Motion;

/// <summary>A player of a skeleton whose slot colours plain images and texts can follow.</summary>
public abstract class SpineColorMirror : Component
{
    public Skeleton skeletonAnimation = null!;
    public SpineJ.SpineColor spineColor;
    public float delayTime;
    public int idleCount;
    public Image[] imageAry = [];
    public Text[] txtAry = [];

    public abstract void Set_SpineAni();

    public void Set_SpineColor()
    {
        SpineJ.SetSpine_Color(imageAry, spineColor, skeletonAnimation);
        SpineJ.SetSpine_Color(txtAry, spineColor, skeletonAnimation);
    }

    protected override void OnEnable() => Set_SpineAni();

    protected override void OnFrame() => Set_SpineColor();
}
