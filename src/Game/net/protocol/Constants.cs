/*
 * Spells the names that client and server must agree on, so changing a value changes the protocol
 * and not just the code.
 */
namespace Brivel.Network;

/// <summary>The names of headers and body fields.</summary>
public static class Constants
{
    public const string REQUEST_HEADER_GAME_ID = "game_id";
    public const string REQUEST_HEADER_USER_UNIQUE_ID = "user_id";
    public const string REQUEST_HEADER_SERVICE_CHANNEL = "service_channel";
    public const string REQUEST_HEADER_LOCALE = "locale";
    public const string REQUEST_HEADER_CLIENT_VERSION = "client_version";
    public const string REQUEST_HEADER_IS_ENCRYPTED = "is_encrypted";

    public const string REQUEST_FIELD_CLIENT_TIME_MILLIS = "client_time";
    public const string REQUEST_FIELD_LOG_LIST = "log_list";
    public const string REQUEST_FIELD_MESSAGE_RECV_ID = "id";
    public const string REQUEST_FIELD_COUPON = "coupon";
    /// <summary>
    /// The loaded copy comes back under the same name, as the save_data member that NetMgr reads.
    /// </summary>
    public const string REQUEST_GAME_SAVE = "save_data";
    public const string REQUEST_RANK_FAME_IS_SAVE = "save_flag";
    public const string REQUEST_RANK_FAME_PAGE_NUM = "req_page";
    public const string REQUEST_RANK_FAME_USERNAME = "name";
    public const string REQUEST_RANK_FAME = "fame";
    public const string REQUEST_RANK_FAME_PARTY_LIST = "party_list";

    /// <summary>
    /// Same text as REQUEST_HEADER_IS_ENCRYPTED, but for the other direction: this one describes
    /// the body of the reply.
    /// </summary>
    public const string RESPONSE_HEADER_IS_ENCRYTPED = "is_encrypted";
    /// <summary>
    /// The names for data, server time, status and error detail match the fields of BrivelResponse,
    /// so each pair has to change together.
    /// </summary>
    public const string RESPONSE_FIELD_NAME_DATA = "data";
    public const string RESPONSE_FIELD_NAME_NOTICE_COUNT = "notice_count";
    public const string RESPONSE_FIELD_NAME_SERVER_TIME = "server_time";
    public const string RESPONSE_FIELD_NAME_STATUS = "status";
    public const string RESPONSE_FIELD_NAME_SERVER_MSG = "msg";
    public const string RESPONSE_FIELD_NAME_ERROR_DETAIL = "error";

    public const string URL_WEBVIEW_NOTICE = "/webview/notice";
    public const string URL_WEBVIEW_MESSAGE = "/webview/message";
    /// <summary>
    /// Has no leading slash, unlike the web view paths above and the Notice entry in API_URL_LIST.
    /// </summary>
    public const string REQUEST_URL_NOTICE = "notice";
}
