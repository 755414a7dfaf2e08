/*
 * Pages through the help entries of GuideBundle, one at a time. OnOption loads the list and the
 * starting index, and SetUI_Obj draws the entry at idx. Both buttons go through TurnTo, which
 * moves idx and draws again.
 */
namespace Tapward.Pages.Settings;

/// <summary>Shows one help entry at a time; its buttons wrap around.</summary>
public sealed class Page_Guide : PageBase
{
    /// <summary>In the order of the guide table.</summary>
    private static readonly string[] Icons =
    [
        "Tap", "Skull", "Critical", "TabSkill", "TabHero", "Star", "GiftGold", "ShopGold", "Bag", "Pot", "Anvil",
        "Rollback", "Rank", "TabRelic", "Blessing", "TabQuest", "Raid", "Crystal", "Dpsx2", "Clock", "Ranking", "Mail",
    ];

    public int idx;
    /// <summary>
    /// The last valid index, not the number of entries: 21 for a list of 22.
    /// </summary>
    public int idxLimit;
    public Text txtTitle = null!;
    public Text txtAbout = null!;
    public List<OptionBase.GuideData> guideDataList = [];

    private Image picture = null!;
    private Text counter = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Page_Guide>(TextId.SettingsGuide, page =>
    [
        Dialog.Lit(Dialog.Icon("Guide").As(out page.picture)),
        Kit.Label(size: Theme.Title, color: Theme.Gold).Named("Title").Height(44).As(out page.txtTitle),
        Kit.Card(Kit.Paragraph(size: Theme.Heading, align: Anchor.Left).Height(224).As(out page.txtAbout)).Pad(20),
        Kit.Row(
            Kit.Button(TextId.GuidePrevious, page.Bt_Event_Prew),
            Kit.Label(color: Theme.Quiet).Named("Counter").Width(140).As(out page.counter),
            Kit.Confirm(TextId.Next, page.Bt_Event_Next)),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            guideDataList = GuideBundle.Get_GuideData();
            idx = asked.idx;
            idxLimit = guideDataList.Count - 1;
            sPop.Ani_CenStart();
            SetUI_Obj();
        }
    }

    public void SetUI_Obj()
    {
        // An index outside the list does not throw here, as ElementAtOrDefault answers with the
        // type's default.
        if (guideDataList.ElementAtOrDefault(idx) is { } entry)
        {
            txtTitle.Value = entry.title;
            txtAbout.Value = entry.about.WithLineBreaks();
            // Icons are matched to entries by position alone, so an entry inserted into the table
            // needs its icon at the same place. There are 22 icons, so an entry at index 22 or
            // later gets "Guide".
            picture.SpriteName = "Icon/" + (Icons.ElementAtOrDefault(idx) ?? "Guide");
            counter.Value = FormattableString.Invariant($"{idx + 1} / {guideDataList.Count}");
        }
    }

    /// <summary>
    /// With three entries idxLimit is 2: going back from 1 gives 0, and going back from 0 gives 2.
    /// </summary>
    public void Bt_Event_Prew() => TurnTo(idx <= 0 ? idxLimit : idx - 1);

    public void Bt_Event_Next() => TurnTo(idx < idxLimit ? idx + 1 : 0);

    /// <summary>
    /// The index is taken unchecked, so the wrapping has to be done by the caller.
    /// </summary>
    private void TurnTo(int entry)
    {
        idx = entry;
        SetUI_Obj();
        PlayButton();
    }

    public sealed class OptionData
    {
        public int idx;
    }
}
