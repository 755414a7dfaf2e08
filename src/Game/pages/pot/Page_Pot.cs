/*
 * Offers two workshops, each with a coin balance and a button that opens Page_FirePot or
 * Page_OptChange. OnOption keeps the requested opening animation, plays it and fills in the
 * balances. While this page lies open under one of the other two, their Renewal calls the Renewal
 * here, so both balances follow changes made above. Closing goes through CloseToBattle.
 */
using static Tapward.Core.OptionBase;

namespace Tapward.Pages.Pot;

/// <summary>Leads to the fire pot and the option change, and shows the two coins that they deal in.</summary>
public sealed class Page_Pot : PageBase
{
    public SpineJ.SpineAni_Popup spineAni;
    public Text txtAncientCoin = null!;
    public Text txtDevilCoin = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Page_Pot>(
        TextId.PotTitle,
        page =>
        [
            Workshop(
                "Picture/Pot", Theme.Danger, TextId.FirePotAbout,
                Kit.Balance(CoinKind.devilCoin).As(out page.txtDevilCoin),
                Kit.Button(TextId.FirePotTitle, page.Bt_Event_FirePot, Tone.Danger)),
            Workshop(
                "Picture/Anvil", Theme.Crystal, TextId.RerollAbout,
                Kit.Balance(CoinKind.ancientCoin).As(out page.txtAncientCoin),
                Kit.Button(TextId.RerollTitle, page.Bt_Event_OptChange, Tone.Crystal)),
        ],
        leave: page => page.Bt_Event_Close);

    public override void OnOption()
    {
        // Without its own option type the page neither animates nor refreshes its balances.
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            SetUI_Init();
            SetUI_Obj();
        }
    }

    /// <summary>
    /// Reads spineAni, so OnOption has to store the asked animation first.
    /// </summary>
    public void SetUI_Init() => sPop.Do_SpineAni_Open(spineAni);

    public void SetUI_Obj()
    {
        txtAncientCoin.Value = Figures.TimesInFull(UserBundle.Get_AncientCoin());
        txtDevilCoin.Value = Figures.TimesInFull(UserBundle.Get_DevilCoin());
    }

    /// <summary>
    /// CandidatePage.Renewal calls this after every pick; it redraws the balances only and does not
    /// replay the opening animation.
    /// </summary>
    public void Renewal() => SetUI_Obj();

    public void Bt_Event_FirePot()
    {
        // Page_FirePot requires a reference to this page in its option, while Page_OptChange takes
        // only a scroll position.
        pageMgr.PageOpen<Page_FirePot>(new Page_FirePot.OptionData { sPos = ScrollPos.Top, pagePot = this });
        PlayButton();
    }

    public void Bt_Event_OptChange()
    {
        pageMgr.PageOpen<Page_OptChange>(new Page_OptChange.OptionData { sPos = ScrollPos.Top });
        PlayButton();
    }

    public void Bt_Event_Close() => CloseToBattle();

    // Neither coin can be bought, so no button leads to these.
    public void Bt_Event_addAncientCoin() { }

    public void Bt_Event_addDevilCoin() { }

    /// <summary>
    /// Lays out one workshop as a glowing picture beside its text, balance and button. The balance
    /// and button arrive ready made, so the caller can bind them to the page's fields and handlers.
    /// </summary>
    private static Node Workshop(string picture, Color light, Words about, Node balance, Node enter) => Kit.Row(
            Kit.Stack(Kit.Glow(light.WithAlpha(0.6f), 240), Kit.Picture(picture).Sized(200)).Sized(200, 240),
            Kit.Column(Kit.Paragraph(about), balance, enter).Gap(14))
        .Gap(16).Pad(18).On(Surface.Row);

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
