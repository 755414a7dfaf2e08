namespace Brivel.Network;

/// <summary>Something to do after the next successful reply.</summary>
public abstract class NetState
{
    public abstract void ActionLogic();
}
