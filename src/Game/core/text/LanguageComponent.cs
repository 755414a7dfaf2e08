namespace Tapward.Core;

/// <summary>Puts the text of one language id into the text element of its object.</summary>
public class LanguageComponent : Component
{
    public int idx;

    public void Set_Refresh() => Node.Require<Text>().Value = ((TextId)idx).Text();

    protected override void OnWake()
    {
        if (idx > 0)
        {
            Set_Refresh();
        }
        else
        {
            Log.Info($"<color=red>{Node.Name} 에 idx 를 넣어주세요</color>");
        }
    }
}
