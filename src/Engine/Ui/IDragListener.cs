namespace Tapward.Engine.Ui;

/// <summary>A component beside a <see cref="ScrollView"/> that is told when a drag of the list ends.</summary>
public interface IDragListener
{
    void OnDragEnd();
}
