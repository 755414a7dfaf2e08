namespace Tapward.Pages.Rewards;

public abstract partial class RevealPage
{
    private const float BoxY = -20;
    private const float PrizeY = 240;
    private const float ResultTop = 810;
    private const float NoticeHeight = 76;
    private const float FirstButtonTop = ResultTop + 24 + NoticeHeight + 16;

    private static readonly Color[] Lights = [Theme.Gold, Theme.Text, Color.Hex(0xe0904a), Color.Hex(0xb98cff)];

    /// <param name="prize">What rises out of the box, about 200 pixels a side.</param>
    /// <param name="buttons">Rows of buttons under the line that names the prize; by default only OK.</param>
    protected static Node Build<T>(Words title, Func<T, Node> prize, Func<T, Node[]>? buttons = null)
        where T : RevealPage, new() => Kit.Screen<T>(page =>
    {
        page.topAry = [.. Lights.Select(light => Kit.Glow(light.WithAlpha(0.35f), 760).At(0, 130).Hidden())];
        page.botAry = [.. Enum.GetValues<GiftType>().Select(kind => Kit.Figure($"Ui/Box_{kind}").At(0, BoxY).Hidden())];
        return
        [
            Kit.Block(Theme.Well.WithAlpha(0.6f)).Fill(),
            .. page.topAry,
            .. page.botAry,
            Kit.Stack(prize(page)).As(out page.prize),
            Kit.Ribbon(title, 520, out page.txtTitle).Pin(Anchor.Top, 0, 130),
            Kit.Column(
                [
                    Kit.Paragraph(size: Theme.Heading).Height(NoticeHeight).As(out page.txtNotice),
                    .. buttons?.Invoke(page) ?? [page.OkButton()],
                ])
                .Gap(16).Pad(24).On(Surface.Panel).Width(620).Pin(Anchor.Top, 0, ResultTop).As(out page.result),

            // It lies where OK will be, so two clicks on one spot are done with a box.
            Kit.Button(TextId.Skip, page.Bt_Event_Skip).Width(280).Pin(Anchor.Top, 146, FirstButtonTop)
                .Set(skip => skip.Require<Button>().HandsOnItsPlace = true).Hidden().As(out page.btSkip),
        ];
    });

    protected Node OkButton() => Kit.Confirm(TextId.Ok, Bt_Event_Close).Named("Ok");
}
