using System.Globalization;

namespace Tapward.Shell.Tabs;

/// <summary>Fills a list with ten copies of one item, to try out its look.</summary>
public sealed class ScrollMgr : Component
{
    private const int Count = 10;

    public List<Node> itemAry = [];
    public Node itemObj = null!;
    public Node content = null!;

    protected override void OnStart()
    {
        var height = itemObj.Size.Y;
        itemAry =
        [
            .. Enumerable.Range(0, Count)
                .Select(i => itemObj.Copy(content).Named(i.ToString(CultureInfo.InvariantCulture)).At(0, -i * height)),
        ];
        content.Height(Count * height);
        itemObj.SetActive(false);
    }
}
