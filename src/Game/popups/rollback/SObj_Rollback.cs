namespace Tapward.Popups.Rollback;

/// <summary>The skill tab's row that offers the rollback.</summary>
public sealed class SObj_Rollback : PageBase
{
    public Text txt_Notice = null!;

    public static Node Template(PageBase page) => Kit.ListRow<SObj_Rollback>(row =>
    [
        Kit.Icon("Rollback", RowKit.FaceSize),
        RowKit.About().As(out row.txt_Notice),
        RowKit.Slot(Kit.Button(TextId.Ok, null).Sends(page, RecheckEvent.Bt_Skill_RollBack)),
    ]);

    public override void OnOption() => txt_Notice.Value = (option as OptionData)?.notice ?? "";

    public sealed class OptionData
    {
        public string notice = "";
    }
}
