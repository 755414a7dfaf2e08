/*
 * Puts visibility, masks, colours, costs and a separate text onto a strip of buttons. Entry i of a
 * passed array goes to button i, so an array longer than bt_Extra throws and a shorter one leaves
 * the remaining buttons as they were.
 */
namespace Tapward.Shell.Widgets;

/// <summary>The strip of level-up steps, one button for each of <see cref="Define.extraLvAry"/>.</summary>
public sealed class Area_Extra : Component
{
    public ExtraBt[] bt_Extra = [];
    public Text value1 = null!;

    public void ShowUI_Base(bool _isShow) => Node.SetActive(_isShow);

    public void ShowUI_Mask(bool[] masks)
    {
        for (var i = 0; i < masks.Length; i++)
        {
            bt_Extra[i].objMask.SetActive(masks[i]);
            bt_Extra[i].Node.SetTone(masks[i] ? Tone.Unavailable : Tone.Buy);
        }
    }

    public void ShowUI_Cost(double[] costs)
    {
        for (var i = 0; i < costs.Length; i++)
        {
            bt_Extra[i].txtCost.Value = MathJ.Get_CompressNumber_0(costs[i]);
        }
    }

    public void ShowUI_Value1(string text) => value1.Value = text;
}
