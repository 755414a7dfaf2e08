namespace Tapward.Popups.Weapons;

/// <summary>Says that the bag has no room for another weapon.</summary>
public sealed class Pop_InvenFull : NoticePopup
{
    public SpineJ.SpineAni_Popup spineAni;

    [Prefab(PathJ.Page)]
    public static Node Template() =>
        Dialog.Notice<Pop_InvenFull>(TextId.BagFullTitle, _ => Dialog.Icon("Bag"), TextId.BagFull);

    /// <summary>Shows the notice, by default in place of every other page.</summary>
    public static void Open(PageManager pages, bool isLayered = false) => pages.PageOpen<Pop_InvenFull>(
        new OptionData { spineAni = SpineJ.SpineAni_Popup.Cen_Start }, isLayered: isLayered);

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            spineAni = asked.spineAni;
            SetUI_Init(spineAni);
        }
    }

    public sealed class OptionData
    {
        public SpineJ.SpineAni_Popup spineAni;
    }
}
