namespace Tapward.Popups.Heroes;

/// <summary>The row at the end of the crew list that opens the character book.</summary>
public sealed class Bt_CharacterBook : PageBase
{
    public static Node Template() => Kit.Part<Bt_CharacterBook>(row => Kit.Column(
        Kit.Button("Book", TextId.BookTitle, null).Sends(row, RecheckEvent.Bt_Hero_CharaterBook).Width(300)));

    public override void OnRecheck(RecheckEvent _recheckEvent) =>
        Answer(_recheckEvent, RecheckEvent.Bt_Hero_CharaterBook, Bt_Event_CharaterBook);

    public void Bt_Event_CharaterBook()
    {
        pageMgr.PageOpen<Page_CharacterBook>(
            new Page_CharacterBook.OptionData { spineKind = SpineJ.SpineAni_Popup.Cen_Start });
        PlayButton();
    }
}
