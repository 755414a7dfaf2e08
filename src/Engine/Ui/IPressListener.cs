namespace Tapward.Engine.Ui;

/// <summary>A component that is told when a pointer goes down on its object, and when that pointer is lifted.</summary>
public interface IPressListener
{
    void OnPress();

    /// <summary>Comes after the click or the end of the drag.</summary>
    void OnRelease();
}
