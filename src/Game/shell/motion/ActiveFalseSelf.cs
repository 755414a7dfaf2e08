namespace Tapward.Shell.Motion;

/// <summary>Hides its object again some seconds after each showing.</summary>
public sealed class ActiveFalseSelf : Component
{
    public float showTime = 1;

    protected override void OnEnable() => After(showTime, () => Node.SetActive(false));
}
