/*
 * Shows the way to the rollback, with a notice worded by the opener and a lock plate while the
 * rollback is unavailable. The button sends its event to the page given to Template and not to
 * this row, which therefore has no handler for it.
 */
namespace Tapward.Popups.Rollback;

/// <summary>The skill tab's row that leads to the rollback.</summary>
public sealed class SObj_Rollback : PageBase
{
    public string notice = "";
    public Text txt_Notice = null!;
    public Node mask = null!;

    /// <param name="page">Receives the button's event.</param>
    public static Node Template(PageBase page) => Kit.ListRow<SObj_Rollback>(row =>
    [
        Kit.Icon("Rollback", RowKit.FaceSize),
        RowKit.Body(
            [Kit.Label(TextId.RollbackTitle, Theme.Heading).Hug()],
            RowKit.About().As(out row.txt_Notice)),
        RowKit.Slot(
            Kit.Button(TextId.RollbackGo, null, Tone.Selected).Sends(page, RecheckEvent.Bt_Skill_RollBack),
            Kit.Row(Kit.Icon("Lock", 30), RowKit.Note(TextId.RollbackLocked.Format(UserBundle.rollback_LvLimit)))
                .Pad(8).On(Surface.Well).Named("Locked").Blocking().As(out row.mask)),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            notice = asked.notice;
            SetUI_Obj();
        }
    }

    public void SetUI_Obj()
    {
        txt_Notice.Value = notice;
        // The plate blocks the button in the same slot. It is updated only here, so the row needs
        // another call once the rollback becomes available.
        mask.SetActive(!UserBundle.IsShow_RollBack());
    }

    public sealed class OptionData
    {
        public string notice = "";
    }
}
