namespace Tapward.Pages.Online;

/// <summary>The tab of the ranking's reward bands.</summary>
public sealed class Area_WeekGift : WeekArea
{
    protected override NetRequest? Request => loadMgr.netMgr.ConfigRequest;

    public static Node Template() =>
        Kit.Part<Area_WeekGift>(area => area.ListOrReason("GiftGold", TextId.RankingNoRewards).Hidden());

    public void Create_Notice() =>
        AddRow(SObj_WeekNotice.Template(), new SObj_WeekNotice.OptionData { notice = TextId.WeekGiftNotice.Text() });

    /// <summary>The rewards show no time of their own: the page's countdown stands above them.</summary>
    public void Set_WeekTime() { }

    protected override void Create_ScrollObject()
    {
        // The bundle's stand-in for a missing table has no ranks.
        var bands = WeekRankBundle.Get_giftWeekList().FindAll(band => band.rangeEnd > 0);
        if (bands.Count > 0)
        {
            Create_Notice();
        }

        bands.ForEach(band => AddRow(SObj_WeekGift.Template(), new SObj_WeekGift.OptionData { wGiftData = band }));
    }
}
