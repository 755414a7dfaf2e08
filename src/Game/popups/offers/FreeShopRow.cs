/*
 * Gives free shop rows their common layout and press handling: a derived row names its Event,
 * builds itself through Build and does its work in Press, which OnRecheck calls.
 */
namespace Tapward.Popups.Offers;

/// <summary>A shop row that costs nothing.</summary>
public abstract class FreeShopRow : PageBase
{
    public OptionBase.ShopData shopData = null!;
    public Image imgItem = null!;
    public Text txtName = null!;
    public Text txtAbout = null!;

    /// <summary>
    /// Read while Build is still making the row, so it must not depend on shopData.
    /// </summary>
    protected abstract RecheckEvent Event { get; }

    public override void OnRecheck(RecheckEvent _recheckEvent)
    {
        if (_recheckEvent == Event)
        {
            Press();
        }
        else
        {
            LogUnhandled(_recheckEvent);
        }
    }

    /// <summary>
    /// shopData must be set before this call.
    /// </summary>
    public void SetUI_sObj() => (txtName.Value, txtAbout.Value) = (shopData.title, shopData.about.WithLineBreaks());

    protected static Node Build<T>(string icon) where T : FreeShopRow, new() => Kit.ListRow<T>(row =>
    [
        Kit.Icon(icon, RowKit.FaceSize).As(out row.imgItem),
        RowKit.Body([RowKit.Name().As(out row.txtName)], RowKit.About().As(out row.txtAbout)),
        RowKit.Slot(Kit.Button(TextId.OfferFreePrice, null, Tone.Crystal).Sends(row, row.Event)),
    ]);

    protected abstract void Press();
}
