/*
 * A fixed notice that takes no data of its own: the inherited OnOption sets it up, and its leave
 * button hides it through SpineHide.
 */
namespace Tapward.Popups.Online;

/// <summary>Says that the server has accepted a coupon.</summary>
public sealed class Pop_CouponReceive : OnlinePopup
{
    [Prefab(PathJ.Page)]
    public static Node Template() => Dialog.Notice<Pop_CouponReceive>(
        TextId.CouponTitle,
        _ => Dialog.Icon("Mail"),
        TextId.CouponReceived.Text(),
        leave: popup => popup.Bt_Event_Close);

    public void Bt_Event_Close()
    {
        SpineHide();
        PlayButton();
    }
}
