namespace Tapward.Shell.Motion;

/// <summary>Keeps its object on another, and goes when that one is gone.</summary>
public sealed class FollowPos : Component
{
    public Node? obj;

    public void Set_Pos(Node followed) => obj = followed;

    protected override void OnFrame()
    {
        if (obj.IsAlive())
        {
            Node.Position = obj.Position;
        }
        else
        {
            Node.Destroy();
        }
    }
}
