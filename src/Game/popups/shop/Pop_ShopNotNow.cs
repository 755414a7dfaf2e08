namespace Tapward.Popups.Shop;

/// <summary>Says why an item was not sold: it would have done nothing.</summary>
public sealed class Pop_ShopNotNow : NoticePopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Notice<Pop_ShopNotNow>(default, _ => Dialog.Icon("Clock"));

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            SetUI_Init();
            Say(TextId.ShopNotNowTitle, asked.why);
        }
    }

    public sealed class OptionData
    {
        public TextId why;
    }
}
