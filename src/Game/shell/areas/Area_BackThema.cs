namespace Tapward.Shell.Areas;

/// <summary>A piece of scenery with one picture for each theme.</summary>
public sealed class Area_BackThema : Component
{
    public List<Node> backThemaList = [];

    public void Set_BackThema(OptionBase.BackThema theme) => backThemaList.ShowOnly((int)theme);
}
