/*
 * Lists the records of HeroBundle's full hero table, leaving out Kuro's. OnOption takes the
 * opening animation from its caller, starts it and then builds the rows, each of which gets its
 * hero's record as its option.
 */
namespace Tapward.Pages.Heroes;

/// <summary>Every crew hero there is, hired or not.</summary>
public sealed class Page_CharacterBook : ListPage
{
    public SpineJ.SpineAni_Popup spineKind;

    [Prefab(PathJ.Page)]
    public static Node Template() =>
        Kit.Page<Page_CharacterBook>(TextId.BookTitle, page => [Kit.List().As(out page.scroll)]);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineKind = asked.spineKind;
            SetUI_Init();
            Create_ScrollObject();
        }
    }

    public void SetUI_Init() => sPop.Do_SpineAni_Open(spineKind);

    public void Create_ScrollObject()
    {
        // Rows are built anew at each opening, so the old ones must go first or heroes would
        // appear twice.
        ClearRows();
        foreach (var hero in HeroBundle.Get_HeroAllData().hero.Where(hero => hero.heroIdx != HeroBundle.Get_KuroIdx()))
        {
            AddRow(SObj_CharacterBook.Template(), new SObj_CharacterBook.OptionData { heroRecord = hero });
        }
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineKind;
    }
}
