/*
 * Calls the account client's callback-taking methods by reflection and records, under each
 * method's name, what its callback is told. Make builds blank arguments and a recording delegate
 * for each parameter list, so a new request is picked up without a change here. TimeOutValues is
 * the expected record for a server that never answers, and a new request with a time-out must be
 * added to its table or the comparison fails.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Reflection;

namespace Plucky.Game.Tests;

/// <summary>Makes every request of the account client that calls back, with blank arguments.</summary>
internal static class EveryRequest
{
    /// <summary>
    /// A value with spaces stands for a callback with several arguments, so "none timeout" is null
    /// and then the text timeout. A name may stand in one row only, since ToDictionary throws on a
    /// repeated key.
    /// </summary>
    private static readonly (string Value, string Requests)[] ByValue =
    [
        (
            "timeout",
            "SignUp ChangeName CheckVersionMatch GetRanking AddSkin SelectSkin MyFriendRequestList SearchPlayer"
        ),
        (
            "timeout",
            "FriendRequestByName DeleteFri AcceptFriReq FriendList AddDailyBox OpenDailyBox UpdateTutorialProgress"
        ),
        ("timeout", "LoadItemList RecommandFirends UpdateCharAdvData InAppPurchase ReadSysConfig ChangedCharSkin"),
        ("timeout", "UpdatePortrait UpdateGender WechatSignUp GetLoginAwardConfig SelectSkill AddPlayerExp"),
        ("timeout", "GetPlayerLvUpAward CollectDailyQuestReward"),
        ("none", "GetPlayerData ReadAnn GetSkinList GetLiveStreamingAddress CheckDailiBox LoadMyTreasure OpenBoxByDT"),
        ("none", "OpenBoxByToken GetCharAdvData GetCharSkins GetMySkillList PlayerLV UpdateDailyQuestProcess"),
        ("none", "GetSysDailyQuestList GetGameRecord"),
        ("-1", "AddCoin UpdateItem AddRuby GetRuby GetTutorialProgress"),
        ("0", "MyFriendRequestCount GetFriCount LoadItem"),
        ("255", "CheckAccountExist"),
        ("none timeout", "UploadScore Lot ReadMailBody"),
        ("timeout none", "TruboBox BeginUnlock"),
        ("0 -1", "CreateTreasure"),
        ("none 0", "LoginAwardOnCheckState"),
        ("none -1", "DailyQuestCheckState"),
        ("timeout none 0", "GetLoginAward"),
        ("-2 0 0", "ItemUpgrade"),
        ("[]", "CheckFriOL"),
        ("Plucky.Game.FirstPage", "ReadFirstPage"),
        ($"{DateTime.MinValue}", "GetTime"),
    ];

    /// <summary>What each request reports when no reply comes. The four without a time-out report nothing.</summary>
    public static SortedDictionary<string, string> TimeOutValues =>
        new(ByValue.SelectMany(row => row.Requests.Split(' ').Select(name => (name, row.Value))).ToDictionary());

    /// <summary>The result fills with what each request's callback is told.</summary>
    public static SortedDictionary<string, string> Make(DBClient client)
    {
        var told = new SortedDictionary<string, string>();
        // Event accessors take a delegate too, so without the IsSpecialName test the client's add
        // and remove methods would be called as if they were requests.
        var requests = typeof(DBClient)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName && method.GetParameters().Any(IsCallback))
            // Two that send no request, and one that shares another's slot.
            .Where(method => method.Name is not ("Connect" or "GetDevicePassword" or "FriendRequest"));
        foreach (var request in requests)
        {
            void Note(object?[] values) => told[request.Name] = string.Join(' ', values.Select(Describe));
            request.Invoke(
                client,
                [
                    .. request
                        .GetParameters()
                        .Select(p => IsCallback(p) ? Callback(p.ParameterType, Note) : Blank(p.ParameterType)),
                ]
            );
        }
        // Returned while the requests are still open, so the caller sees it fill later.
        return told;
    }

    private static bool IsCallback(ParameterInfo parameter) => parameter.ParameterType.IsSubclassOf(typeof(Delegate));

    /// <summary>
    /// Only an empty list gets a form of its own; a filled one would print its type's name.
    /// </summary>
    private static string Describe(object? value) =>
        value switch
        {
            null => "none",
            IList { Count: 0 } => "[]",
            _ => $"{value}",
        };

    /// <summary>
    /// Strings and arrays come first because Activator cannot make them without arguments. Other
    /// types become their zero value or a newly constructed object.
    /// </summary>
    private static object? Blank(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : Activator.CreateInstance(type);

    /// <summary>
    /// Builds a delegate of the exact type asked for: for Action&lt;int, string&gt; it is (a, b)
    /// =&gt; note(new object[] { a, b }). It takes the generic arguments to be the parameters,
    /// which holds for Action but not for Func.
    /// </summary>
    private static Delegate Callback(Type type, Action<object?[]> note)
    {
        // The list is needed: the body and the parameter list must share the same expression
        // objects, and a lazy query would make new ones at each pass.
        var parameters = type.GenericTypeArguments.Select(Expression.Parameter).ToList();
        var values = Expression.NewArrayInit(
            typeof(object),
            parameters.Select(p => Expression.Convert(p, typeof(object)))
        );
        return Expression
            .Lambda(type, Expression.Invoke(Expression.Constant(note), values), parameters)
            .Compile(preferInterpretation: true);
    }
}
