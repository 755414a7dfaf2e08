/*
 * OnOption copies the text from its option and SetUI_sObj writes it into the paragraph. An option
 * without a text gives an empty line, while a missing option makes OnOption throw.
 */
namespace Tapward.Popups.Online;

/// <summary>The line that opens the list of ranking rewards.</summary>
public sealed class SObj_WeekNotice : PageBase
{
    public string notice = "";
    public Text txtNotice = null!;

    public static Node Template() => Kit.Part<SObj_WeekNotice>(row => Kit.Card(
        Kit.Row(Kit.Icon("Mail", 56), Kit.Paragraph(align: Anchor.Left).As(out row.txtNotice)).Gap(16)));

    public override void OnOption()
    {
        notice = ((OptionData)option!).notice;
        SetUI_sObj();
    }

    public void SetUI_sObj() => txtNotice.Value = notice;

    public sealed class OptionData
    {
        public string notice = "";
    }
}
