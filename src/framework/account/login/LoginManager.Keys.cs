/*
 * Holds the constant texts that the login code and its callers use to read and write loosely typed
 * tables. Nothing checks these tables at compile time, so writer and reader must use the same
 * constant, and a changed text breaks whichever side still uses the old one. The groups are
 * separate vocabularies, and some texts occur in more than one of them.
 */
namespace QOR;

// The keys and values of the tables in which tokens, options and results travel.
public sealed partial class LoginManager
{
    // Tokens and results
    public const string KEY_ID = "id";
    public const string KEY_USER_ID = "userid";
    public const string KEY_TOKEN = "token";
    public const string KEY_ISNEW = "isNew";
    /// <summary>
    /// The only all-capitals key of this group; a Hashtable compares string keys by case by
    /// default, so "meta" would not find it.
    /// </summary>
    public const string KEY_META = "META";
    public const string KEY_TRANSTOKEN = "transtoken";
    public const string KEY_PROVIDER = "provider";
    public const string KEY_PAYLOAD = "payload";
    public const string KEY_REFER = "refer";

    // Stored data and views
    public const string DATA_KEY = "_QORLOGINDATA";
    public const string CUSTOM_UI = "CUSTOM_UI";
    public const string PREV_ACCOUNT = "PREV_ACCOUNT";

    // Channel messages
    public const string MSG_KEY_QUERY = "SELECT";
    public const string MSG_VAL_CONFIRM = "CONFIRM";
    public const string MSG_VAL_CANCEL = "CANCEL";
    public const string MSG_KEY_TIP_CONTENT = "MSGT_TOP_CONTENT";
    public const string MSG_TYPE_TIP = "MSG_TYPE_TIP";
    public const string MSG_TYPE_AUTOLOGIN = "MSG_TYPE_AUTOLOGIN";
    /// <summary>
    /// This text begins with the whole of MSG_TYPE_AUTOLOGIN, as MSG_TYPE_QUERY_CONTENT does with
    /// MSG_TYPE_QUERY, so compare for equality and not by prefix.
    /// </summary>
    public const string MSG_TYPE_AUTOLOGIN_AWAKE = "MSG_TYPE_AUTOLOGIN_AWAKE";
    public const string MSG_TYPE_QUERY = "MSG_TYPE_QUERY";
    public const string MSG_TYPE_QUERY_CONTENT = "MSG_TYPE_QUERY_CONTENT";

    // MSDK
    public const string KEY_MSDK_PLATFORM = "msdk_platform";
    public const string KEY_MSDK_QQ = "qq";
    public const string KEY_MSDK_WECHAT = "wx";
    public const string KEY_MSDK_GUEST = "guest";
    public const string KEY_MSDK_PF = "pf";
    public const string KEY_MSDK_PFKEY = "pfkey";
    public const string KEY_MSDK_OPENKEY = "openkey";
    public const string KEY_MSDK_OPENID = "openid";

    // YSDK
    public const string KEY_YSDK_PLATFORM = "ysdk_platform";
    public const string KEY_YSDK_QQ = "qq";
    /// <summary>
    /// WeChat is "wechat" here but "wx" in the MSDK group, while "qq" and "guest" are the same in
    /// both, so the two sets cannot be interchanged.
    /// </summary>
    public const string KEY_YSDK_WECHAT = "wechat";
    public const string KEY_YSDK_GUEST = "guest";
    public const string KEY_YSDK_NONE = "none";
    public const string KEY_YSDK_OPENID = "openid";
    public const string KEY_YSDK_OPENKEY = "openkey";
    public const string KEY_YSDK_PFKEY = "pfkey";
    public const string KEY_YSDK_PF = "pf";

    // The older API
    public const string KEY_APIV1 = "apiv1";
    public const string KEY_APIV1_GUESTLOGIN = "guest_login";

    // The keys of ReportUserInfo
    public const string USER_STR_ROLE_ID = "USER_STR_ROLE_ID";
    public const string USER_STR_ROLE_NAME = "USER_STR_ROLE_NAME";
    public const string USER_LONG_ROLE_LEVEL = "USER_LONG_ROLE_LEVEL";
    public const string USER_LONG_ROLE_CTIME = "USER_LONG_ROLE_CTIME";
    public const string USER_STR_ZONE_ID = "USER_STR_ZONE_ID";
    public const string USER_STR_ZONE_NAME = "USER_STR_ZONE_NAME";
    /// <summary>
    /// Holds the kind of report, one of the texts below, and not a time.
    /// </summary>
    public const string USER_UPLOAD_TIME = "USER_UPLOAD_TIME";

    // The values of USER_UPLOAD_TIME
    public const string USER_UPLOAD_TYPE_CREATE_ROLE = "TYPE_CREATE_ROLE";
    public const string USER_UPLOAD_TYPE_ENTER_GAME = "TYPE_ENTER_GAME";
    public const string USER_UPLOAD_TYPE_LEVEL_UP = "TYPE_LEVEL_UP";
    public const string USER_UPLOAD_TYPE_EXIT_GAME = "TYPE_EXIT_GAME";
}
