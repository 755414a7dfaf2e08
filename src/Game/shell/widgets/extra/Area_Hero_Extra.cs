/*
 * Shows its buttons by activating each one in the array, and hides them by deactivating the node
 * that holds them.
 */
namespace Tapward.Shell.Widgets;

/// <summary>A plain holder of extra buttons.</summary>
public sealed class Area_Hero_Extra : Component
{
    public Node[] bt_Extra = [];

    public void ShowUI_BtExtra(bool _isShow)
    {
        if (_isShow)
        {
            Array.ForEach(bt_Extra, button => button.SetActive(true));
        }
        else
        {
            Node.SetActive(false);
        }
    }
}
