/*
 * Draws one rank with its picture, name, rollback count and damage bonus, and marks the rank the
 * player holds now. Template builds the row and TitleTemplate the captions above the columns.
 * OnOption copies the rank and the two colours chosen by the opener, then SetUI_sObj fills the row
 * from them and from UserBundle.
 */
namespace Tapward.Popups.Rollback;

/// <summary>One rung of the rank ladder.</summary>
public sealed class SObj_ArmyRank : PageBase
{
    /// <summary>
    /// Both widths are shared by the rows and the captions, which keeps the columns in line when
    /// one is changed.
    /// </summary>
    private const float CountWidth = 120;
    private const float BonusWidth = 150;

    public OptionBase.ArmyRank armyRank;
    public Color txtColor;
    public Color imgColor;
    public Area_ArmyRank imgRank = null!;
    public Text txtRankName = null!;
    public Text txtRollBackCount = null!;
    public Text txtDps = null!;
    public Node highlight = null!;

    public static Node Template() => Kit.ListRow<SObj_ArmyRank>(
        row =>
        [
            Kit.Stack().On(Surface.Outline, Theme.Selected).Fill().As(out row.highlight),
            Kit.Holder<Area_ArmyRank>(68).As(out row.imgRank),
            Kit.Label(size: Theme.Heading, align: Anchor.Left).As(out row.txtRankName),
            Kit.Label(size: Theme.Heading).Width(CountWidth).As(out row.txtRollBackCount),
            Kit.Label(size: Theme.Heading).Width(BonusWidth).As(out row.txtDps),
        ],
        height: 84);

    /// <summary>The captions of the columns.</summary>
    public static Node TitleTemplate() => Kit.Row(
            Kit.Label(TextId.HudRank, Theme.Small, Theme.Quiet),
            Kit.Label(TextId.StatsRollbacks, Theme.Small, Theme.Quiet).Width(CountWidth),
            Kit.Label(TextId.AbilityCrewDamage, Theme.Small, Theme.Quiet).Width(BonusWidth))
        .Gap(12).Pad((10, 0)).On(Surface.Well).Named("Title").Height(44);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (armyRank, txtColor, imgColor) = (asked.armyRank, asked.txtColor, asked.imgColor);
            SetUI_sObj();
        }
    }

    public void SetUI_sObj()
    {
        // Only the picture uses the converted rank; the name, count and bonus below use armyRank
        // as it is.
        imgRank.SetImg_ArmyRank(UserBundle.Get_ArmyRankConvert(armyRank));
        imgRank.SetColor(imgColor);
        txtRankName.Value = UserBundle.Get_ArmyRankName(armyRank);
        // The enum's own number is the count shown, so a rank numbered 20 reads as 20. Renumbering
        // the enum would change this column.
        txtRollBackCount.Value = Figures.Plain((int)armyRank);
        txtDps.Value = Figures.Plain(UserBundle.Get_ArmyRankDPSPer(armyRank)) + "%";
        txtRankName.Color = txtRollBackCount.Color = txtDps.Color = txtColor;
        // The mark is worked out only in this method, so it must run again after the player's rank
        // changes.
        highlight.SetActive(armyRank == UserBundle.Get_ArmyRank(-1));
    }

    public sealed class OptionData
    {
        public OptionBase.ArmyRank armyRank;
        public Color txtColor;
        public Color imgColor;
    }
}
