namespace Tapward.Shell.Tabs;

/// <summary>The base of a button's looks. A press on its dimming or its lock does nothing.</summary>
public class BtUIBase : Component
{
    public void Bt_Event_Mask() { }

    public void Bt_Event_Lock() { }

    /// <summary>Tells the developer of the first slot that the template left empty.</summary>
    protected bool HasAll(params ReadOnlySpan<(Node? Part, string Slot)> slots)
    {
        foreach (var (part, slot) in slots)
        {
            if (part is null)
            {
                Log.Error($"<color=red>{Node.Name} has no {slot} object</color>");
                return false;
            }
        }

        return true;
    }
}
