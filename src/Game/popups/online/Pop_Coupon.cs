/*
 * Sends a typed code through the inherited Submit, which drops the press while a request is
 * awaited or CanConfirm is false. An acceptance reaches RequestSuccess, and an answer that comes
 * after closing reaches TellLate.
 */
namespace Tapward.Popups.Online;

/// <summary>Takes a coupon code. The game credits nothing for it: the server sends its gift as mail.</summary>
public sealed class Pop_Coupon() : EntryPopup(TextId.CouponAbout, TextId.CouponPlaceholder, strLimit)
{
    public const int strLimit = 16;

    /// <summary>
    /// The length must match exactly: 15 characters leave the button covered, 16 uncover it.
    /// </summary>
    protected override bool CanConfirm => strKeyboard.Length == strLimit;

    [Prefab(PathJ.Page)]
    public static Node Template() => Build<Pop_Coupon>(
        TextId.CouponTitle, "Coupon", TextId.CouponButton, it => it.Bt_CouponInput, it => it.Bt_Event_Coupon);

    public void Bt_CouponInput() => keyboard.Focus();

    public void Bt_Event_Coupon() => Submit(netMgr.NetServer_CouponRegist, _ => RequestSuccess());

    /// <summary>
    /// Nothing here closes this popup, so the field is emptied; otherwise the accepted code would
    /// still stand there, ready to be sent again.
    /// </summary>
    public void RequestSuccess()
    {
        keyboard.Value = "";
        pageMgr.PageOpen<Pop_CouponReceive>(new Pop_CouponReceive.OptionData());
    }

    protected override void TellLate(NetRequest request, string sent)
    {
        if (request.Succeeded)
        {
            netMgr.Tell(TextId.CouponTitle, "Mail", TextId.CouponReceived.Text());
        }
        else
        {
            netMgr.Tell(TextId.CouponTitle, "Warning", NetMgr.Explain(request));
        }
    }
}
