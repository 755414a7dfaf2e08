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
        Kit.Icon("Rollback", 92),
        Kit.Column(
            Kit.Label(TextId.RollbackTitle, Theme.Heading, align: Anchor.Left),
            Kit.Paragraph(size: Theme.Small, color: Theme.Quiet, align: Anchor.Left).As(out row.txt_Notice)).Gap(2),
        Kit.Button(TextId.RollbackGo, null, Tone.Selected).Sized(190, 88).Sends(page, RecheckEvent.Bt_Skill_RollBack)
            .With(Kit.Cover(TextId.RollbackLocked.Format(UserBundle.rollback_LvLimit)).As(out row.mask)),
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
        mask.SetActive(!UserBundle.IsShow_RollBack());
    }

    public sealed class OptionData
    {
        public string notice = "";
    }
}
