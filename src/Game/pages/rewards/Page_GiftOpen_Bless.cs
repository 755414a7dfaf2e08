/*
 * Passes Set_Gift to OpenGift, which runs it before the box starts to open, so the blessing is
 * already given when the player skips the animation or closes the page.
 */
namespace Tapward.Pages.Rewards;

/// <summary>A gift box with a blessing for one of the crew.</summary>
public sealed class Page_GiftOpen_Bless : RevealPage
{
    public Area_HeroType imgIcon = null!;

    [Prefab(PathJ.Page)]
    public static Node Template() =>
        Build<Page_GiftOpen_Bless>(default, page => Blessing.Portrait(192, out page.imgIcon));

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            OpenGift(asked.type, Set_Gift);
        }
    }

    public void Set_Gift()
    {
        var hero = Blessing.GiveToAnyone(heroMgr);
        // The hero's index doubles as the HeroType value that picks the face.
        imgIcon.SetImg_Hero((HeroType)hero.heroIdx);
        txtNotice.Value = TextId.HeroBlessed.Format(Theme.Gold.Paint(hero.charName)).WithLineBreaks();
    }

    public sealed class OptionData
    {
        public GiftType type;
    }
}
