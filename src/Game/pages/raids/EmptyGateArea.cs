namespace Tapward.Pages.Raids;

/// <summary>A tab of the event gate that has no content.</summary>
public abstract class EmptyGateArea : PageBase
{
    public Page_EGate? pageEGate;

    public void Set_ToggleArea(Page_EGate page) => pageEGate = page;
}
