namespace Tapward.Shell.Motion;

/// <summary>Shows the next of four slash effects at each showing.</summary>
public sealed class Slach_random : Component
{
    public const int tempLimit = 3;

    public Node[] slashAry = [];
    public int temp;

    protected override void OnEnable()
    {
        temp = temp > tempLimit ? 0 : temp;
        slashAry.ShowOnly(temp++);
    }
}
