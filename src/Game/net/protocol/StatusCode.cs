namespace Brivel.Network;

/// <summary>The outcome of a request. ERROR also stands for every failure on the client's side.</summary>
public enum StatusCode
{
    OK = 1,
    CANCELED = 0,
    ERROR = -1,
    ERROR_PARAM = -100,
    ERROR_MANTENENCE = -777,
    ERROR_DB = -1000,
    ERROR_REDIS = -2000,
    ERROR_MESSAGE_NOT_EXIST = -10000,
    ERROR_MESSAGE_ALREADY_REMOVED = -10001,
    ERROR_MESSAGE_ALREADY_REWARDED = -10002,
    ERROR_COUPON_EVENT_NOT_EXIST = -30000,
    ERROR_COUPON_NOT_EXIST = -30001,
    ERROR_COUPON_ALREADY_USED = -30002,
    ERROR_COUPON_FORMAT = -30003,
    ERROR_HERO_SEASON_OFF = -80001,
}
