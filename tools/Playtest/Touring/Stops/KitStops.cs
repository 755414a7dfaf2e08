/*
 * Puts the kit's widgets on one sample page and one sample popup, and shoots both. Everything
 * fills the page and calls Row for its list, with fixed sample values in place of game data. Many
 * of the buttons have null or empty handlers, as they are only looked at.
 */
namespace Tapward.Playtest.Touring.Stops;

/// <summary>Every widget of the kit, in each of its frames.</summary>
public static class KitStops
{
    [Stop]
    public static void Widgets(Photographer photo)
    {
        using var game = GameDriver.InBattle();
        game.Click("Tab_Hero");
        game.OpenUnlisted(Kit.Page<ListPage>(TextId.TabShop, Everything));
        photo.Shoot("page");

        // The sample page would otherwise still be open behind the popup.
        game.Pages.PageCloseAll();
        game.OpenUnlisted(Kit.Popup<PageBase>(TextId.TabRelics, _ =>
        [
            Kit.Icon("Warning", 96),
            Kit.Paragraph(LanguageBundle.GetLang(10001) + " " + Theme.Gold.Paint(TextId.TabQuests.Text())),
            Kit.Row(Kit.Cancel(), Kit.Ok()),
        ]));
        photo.Shoot("popup");
    }

    /// <summary>
    /// The values are set after each widget is built, through Set. The statistic's text is reached
    /// as Children[1], so it depends on the order in which Kit.Stat adds its children. The list at
    /// the end also assigns page.scroll.
    /// </summary>
    private static Node[] Everything(ListPage page) =>
    [
        Kit.Row(
            Kit.Tab(TextId.TabSkills, () => { }).Set<ToggleButtonActive>(tab => tab.Set_ToggleActive(true)),
            Kit.Tab(TextId.TabCrew, () => { })),
        Kit.Row(
            Kit.Balance(CoinKind.goldCoin).Set<Text>(text => text.Value = "48.21K"),
            Kit.Amount(CoinKind.crystalCoin).Set<Text>(text => text.Value = "120"),
            Kit.Spacer(),
            Kit.Spinner(48),
            Kit.IconButton("Mail", null).With(Kit.Badge().Set(badge => badge.SetActive(true)))),
        Kit.Row([.. Enum.GetValues<Tone>().Select(tone => Kit.Button(TextId.Ok, null, tone))]),
        Kit.Card(Kit.Stat(TextId.TabCrew, out _, Theme.Gold)
            .Set(row => row.Children[1].Require<Text>().Value = "3.92K")),
        Kit.Gauge(Theme.Danger).Set<Gauge>(gauge => gauge.Show(2, 3, "2 / 3")),
        Kit.Row(Kit.TextBox(TextId.TabQuests, 12), Kit.Button("Pencil", TextId.Yes, null)),
        Kit.List([.. Enumerable.Range(0, 8).Select(Row)]).As(out page.scroll),
    ];

    /// <summary>
    /// The index drives each row's state, so that eight rows show different cases. Prices grow
    /// ninefold, 612, 5508, 49572, to try short and long numbers; only rows 0 and 1 pass true to
    /// the price tag, and row 3 alone has its cover switched on.
    /// </summary>
    private static Node Row(int index) => Kit.ListRow<PageBase>(_ =>
    [
        Kit.Picture($"Img_Relic/{(RelicType)index}").Sized(92),
        Kit.Column(
            Kit.Label(TextId.TabRelics, Theme.Heading, align: Anchor.Left),
            Kit.Label($"Lv. {index}", Theme.Small, Theme.Crystal, Anchor.Left)),
        Kit.PriceButton(TextId.Yes, CoinKind.goldCoin).Width(190)
            .Set<PriceTag>(tag => tag.Show(612 * Math.Pow(9, index), index < 2))
            .With(Kit.Cover(TextId.RowMax).Set(cover => cover.SetActive(index == 3))),
    ]);
}
