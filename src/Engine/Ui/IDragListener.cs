namespace Tapward.Engine.Ui;

/// <summary>A component beside a <see cref="ScrollView"/> that is told when a drag of the list ends.</summary>
public interface IDragListener
{
    /// <summary>Returns whether it took a drag, too short to be meant, for a click of the pressed button.</summary>
    bool OnDragEnd();
}
