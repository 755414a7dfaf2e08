/*
 * Gives a blessing and shows the hero who received it. The gift is made by Set_Gift during
 * OnOption, so opening this popup with its OptionData is what delivers the purchase.
 */
namespace Tapward.Popups.Shop;

/// <summary>Blesses a crew hero as it opens, and shows who it was.</summary>
public sealed class Pop_Shop_Blessed : PageBase
{
    public SpineJ.SpineAni_Popup spineAni;
    public Area_HeroType imgFace = null!;
    public Text txtName = null!;
    public Text txtNotice = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() => Kit.Popup<Pop_Shop_Blessed>(TextId.ShopBlessedTitle, popup =>
    [
        Blessing.Portrait(160, out popup.imgFace).Height(260),
        Kit.Label(size: Theme.Title, color: Theme.Gold).As(out popup.txtName),
        Kit.Paragraph().As(out popup.txtNotice),
        Kit.Ok(),
    ]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            sPop.Do_SpineAni_Open(spineAni);
            Set_Gift();
        }
    }

    /// <summary>
    /// Each call gives a blessing, so it must not be used merely to redraw the popup.
    /// </summary>
    public void Set_Gift()
    {
        var hero = Blessing.GiveToAnyone(heroMgr);
        // The picture is found by casting heroIdx, so the hero numbers and the HeroType values
        // have to agree.
        imgFace.SetImg_Hero((HeroType)hero.heroIdx);
        txtName.Value = hero.charName;
        txtNotice.Value = TextId.HeroBlessed.Format(hero.charName).WithLineBreaks();
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
