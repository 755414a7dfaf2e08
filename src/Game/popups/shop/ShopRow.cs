/*
 * Lays out a shop item and ties its button to an action. OnOption takes the item's record and its
 * page, then SetUI_sObj writes the words. The button sends the subclass's Event back to the row,
 * where OnRecheck passes it to Answer along with Press.
 */
namespace Tapward.Popups.Shop;

/// <summary>One item of the shop: its picture, its words and the button that asks for it.</summary>
public abstract class ShopRow : PageBase
{
    public OptionBase.ShopData shopData = ShopBundle.Reset_ShopData();
    public Page_Shop parentShop = null!;
    public Image imgItem = null!;
    public Text txtName = null!;
    public Text txtAbout = null!;

    /// <summary>
    /// Read while the row is being built, before OnOption has run, so it must not depend on
    /// parentShop or the item's record.
    /// </summary>
    protected abstract RecheckEvent Event { get; }

    public override void OnOption()
    {
        if (option is OptionData asked)
        {
            (shopData, parentShop) = (asked.shopData, asked.parentShop);
            SetUI_sObj();
        }
    }

    public override void OnRecheck(RecheckEvent _recheckEvent) => Answer(_recheckEvent, Event, Press);

    /// <summary>
    /// An override should call this first, as CrystalRow does, or the name and description stay
    /// unfilled.
    /// </summary>
    public virtual void SetUI_sObj() =>
        (txtName.Value, txtAbout.Value) = (shopData.title, shopData.about.WithLineBreaks());

    protected static Node BuildFree<T>(string icon) where T : ShopRow, new() =>
        Build<T>(icon, _ => Kit.Button(TextId.OfferFreePrice, null, Tone.Crystal));

    protected static Node Build<T>(string icon, Func<T, Node> button) where T : ShopRow, new() => Kit.ListRow<T>(row =>
    [
        Kit.Stack(Kit.Icon(icon, 80).As(out row.imgItem)).On(Surface.Well).Sized(RowKit.FaceSize),
        RowKit.Body([RowKit.Name().As(out row.txtName)], RowKit.About().As(out row.txtAbout)),
        RowKit.Slot(button(row).Sends(row, row.Event)),
    ]);

    protected abstract void Press();

    public sealed class OptionData
    {
        public OptionBase.ShopData shopData = null!;
        public Page_Shop parentShop = null!;
    }
}
