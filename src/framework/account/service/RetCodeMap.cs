using System.Reflection;
using static QOR.RetCode;

namespace QOR;

/// <summary>Gives every result code the code that it is reported as, and that one's message for the player.</summary>
public static class RetCodeMap
{
    private static readonly Dictionary<RetCode, RetCode> Reported = typeof(RetCode)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(member => member.IsDefined(typeof(ReportedAsAttribute)))
        .ToDictionary(
            member => (RetCode)member.GetValue(null)!,
            member => member.GetCustomAttribute<ReportedAsAttribute>()!.Code
        );

    /// <summary>Mapping twice changes nothing, and a code that we do not know stays as it is.</summary>
    public static int Code(int code) => (int)Reported.GetValueOrDefault((RetCode)code, (RetCode)code);

    public static int GetParsed(int code) => Code(code);

    public static string Parse(int code, string? addition = null, int attacthRawCode = 0) =>
        $"{MessageOf((RetCode)Code(code))}[{code}:{attacthRawCode}]";

    internal static string MessageOf(RetCode reported) =>
        reported switch
        {
            ER_MGR_INTERNAL_ERROR => "内部错误",
            ER_REQ_ERROR => "网络连接失败",
            ER_SERVER_UNAVAIL => "服务不可用",
            ER_MGR_INVALID_ARGUMENT => "参数错误",
            ER_MGR_FAIL => "操作失败",
            ER_MGR_FAIL_SDK => "SDK登录失败",
            ER_LOGIN_SESSION_INVALID => "登录验证失败，请重试",
            ER_BIND_TRANSTOKEN_GENERATE_FAIL => "生成迁移码失败",
            ER_BIND_FAIL => "绑定失败",
            ER_BIND_AUTH_IN_USE => "绑定失败 - 使用的凭据已经绑定其他账号了",
            ER_TRANSFER_FAIL => "迁移失败",
            ER_LINK_CRAETE_ERROR => "生成关联码失败",
            ER_LINK_CODE_FAIL => "使用关联码失败",
            ER_LINK_LINKCODE_EXPIRED => "使用关联码失败 - 关联码超时",
            ER_LINK_ACCOUNT_HAS_RESTRICTED_AUTH => "使用关联码失败 - 请先绑定（手机,等有效渠道）",
            ER_LINK_TARGET_INVALID => "使用关联码失败 - 无法关联到自身账号",
            ER_LINK_PROVIDERCONFLICT => "使用关联码失败 - 目标账号和当前账号有绑定渠道冲突",
            UNKOWN => "服务器未知错误",
            _ => "未解析错误",
        };
}
