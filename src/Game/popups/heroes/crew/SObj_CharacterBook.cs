/*
 * Shows a hero's face, name, description, hire state and blessing count in the character book.
 * OnOption stores the record and calls SetUI_Obj, which looks up hiring and blessings afresh, so
 * calling it again brings the entry up to date.
 */
using static Tapward.Shell.Widgets.RowKit;

namespace Tapward.Popups.Heroes;

/// <summary>One hero's entry in the character book.</summary>
public sealed class SObj_CharacterBook : PageBase
{
    public OptionBase.HeroData heroRecord = null!;
    public Area_HeroType imgIcon = null!;
    public Text txtName = null!;
    public Text txtAbout = null!;
    public Text txtBless = null!;
    public Text txtHire = null!;

    public static Node Template() => Kit.ListRow<SObj_CharacterBook>(row =>
    [
        Kit.Holder<Area_HeroType>(104).As(out row.imgIcon),
        Body(
            [
                Name().As(out row.txtName),
                Note().As(out row.txtHire),
                Kit.Spacer(),
                Kit.Icon("Blessing", 30),
                Note().As(out row.txtBless),
            ],
            About().Height(78).As(out row.txtAbout)),
    ], height: 128);

    /// <summary>
    /// An option of another type leaves the entry as it is.
    /// </summary>
    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            heroRecord = asked.heroRecord;
            SetUI_Obj();
        }
    }

    public void SetUI_Obj()
    {
        // Hired means that the list of hired heroes holds this index; the level in the record is
        // not consulted.
        var isHired = HeroHireBundle.Get_HeroHireData().hero.Exists(hero => hero.heroIdx == heroRecord.heroIdx);
        var blessings = BlessBundle.Get_BlessCount(heroRecord.heroIdx);
        imgIcon.SetImg_Hero((HeroType)heroRecord.heroIdx);
        txtName.Value = heroRecord.charName;
        txtAbout.Value = heroRecord.charAbout.WithLineBreaks();
        txtHire.Value = (isHired ? TextId.BookHired : TextId.BookNotHired).Text();
        txtHire.Color = isHired ? Theme.Good : Theme.Quiet;
        txtBless.Value = TextId.BookBlessings.Format(blessings);
        // Gold from the first blessing on, quiet at zero.
        txtBless.Color = blessings > 0 ? Theme.Gold : Theme.Quiet;
    }

    public sealed class OptionData
    {
        public OptionBase.HeroData heroRecord = null!;
    }
}
