/*
 * Fills the season-on popup with its about text and rules and starts the countdown routine, once
 * TimeAttackNotice has finished its requests and calls SetUI_Obj on the page that stays open.
 */
namespace Tapward.Pages.Online;

/// <summary>During a season: its rules and the time left.</summary>
public sealed class Page_TimeAttackOnNotice : TimeAttackNotice
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Page_TimeAttackOnNotice>(
        TextId.SeasonOnTitle, page => [Kit.Card(Kit.Paragraph(color: Theme.Quiet).As(out page.txtNotice0))]);

    public override void SetUI_Obj()
    {
        txtSeasonAbout0.Value = TextId.SeasonOnAbout.Text();
        txtNotice0.Value = TextId.SeasonOnRules.Text();
        Run(RankView.AttackTimeSecCo(txtTime, TextId.SeasonOnCountdown));
    }
}
