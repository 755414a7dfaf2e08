namespace Tapward.Popups.General;

/// <summary>A popup of a title, a picture and a text; <see cref="Dialog"/> builds it.</summary>
public class NoticePopup : PageBase
{
    public Text txtAbout = null!;

    /// <summary>Unset when the template brought a picture that has no image yet, such as a portrait holder.</summary>
    public Image? imgItem;

    public Text txtTitle => frame.title;

    public override bool AwaitsAnswer => true;

    public override void OnOption() => SetUI_Init();

    public void SetUI_Init(SpineJ.SpineAni_Popup kind = SpineJ.SpineAni_Popup.Cen_Start) => sPop.Do_SpineAni_Open(kind);

    /// <summary>Replaces the template's words, and its picture if a sprite is named.</summary>
    protected void Say(Words title, Words about, string? sprite = null)
    {
        txtTitle.Value = title.Value ?? "";
        txtAbout.Value = (about.Value ?? "").WithLineBreaks();
        imgItem?.SpriteName = sprite ?? imgItem.SpriteName;
    }
}
