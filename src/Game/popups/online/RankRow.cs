/*
 * OnOption takes one ranking record, and SetUI_sObj writes its place, name and play time, with
 * RankView doing the formatting. The rows for this week and last week add just their own type to
 * Build.
 */
namespace Tapward.Popups.Online;

/// <summary>One place of a week's ranking.</summary>
public abstract class RankRow : PageBase
{
    public OptionBase.WeekRankData wRankData = new();
    public Text txtRankIdx = null!;
    public Text txtNickname = null!;
    public Text txtPlayTime = null!;

    public override void OnOption()
    {
        wRankData = ((OptionData)option!).wRankData;
        SetUI_sObj();
    }

    public void SetUI_sObj()
    {
        txtRankIdx.Value = $"{wRankData.rankIdx}";
        // The colour belongs to the plate behind the number, so the label's parent node must carry
        // an Image.
        txtRankIdx.Node.Parent!.Require<Image>().Color = RankView.ColorOf(wRankData.rankIdx);
        txtNickname.Value = RankView.Nickname(wRankData);
        txtPlayTime.Value = RankView.PlayTime(wRankData.playTime);
    }

    protected static Node Build<T>() where T : RankRow, new() =>
        Kit.ListRow<T>(row => RankView.Cells(out row.txtRankIdx, out row.txtNickname, out row.txtPlayTime), height: 80);

    public sealed class OptionData
    {
        public required OptionBase.WeekRankData wRankData;
    }
}
