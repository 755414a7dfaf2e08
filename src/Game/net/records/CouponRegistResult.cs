namespace Brivel.Network;

/// <summary>The reply to a coupon code.</summary>
public sealed class CouponRegistResult
{
    public CouponInfo? coupon_result;

    public CouponInfo? GetRegistResult() => coupon_result;
}
