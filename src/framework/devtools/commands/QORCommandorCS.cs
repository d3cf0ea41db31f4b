using System.Text.RegularExpressions;

namespace QOR;

/// <summary>
/// Reads one line of a developer's command: "exit", or an assignment such as "var x = SomeManager.instance.field",
/// which follows public fields of the app's own types into a variable. It evaluates nothing else and changes nothing.
/// </summary>
public static class QORCommandorCS
{
    private const string LogKey = "log";

    private static readonly Dictionary<string, Regex> s_rules = new(StringComparer.Ordinal)
    {
        [CSrules.assign] = new Regex(CSrules.assign, RegexOptions.CultureInvariant),
    };
    private static readonly Dictionary<string, Action<Match>> s_ruleFunc = new(StringComparer.Ordinal)
    {
        [CSrules.assign] = RuleAssign,
    };

    private static Dictionary<string, object?>? s_data;
    private static List<string>? s_outputs;

    /// <summary>The variables assigned so far, by name as written.</summary>
    public static readonly Dictionary<string, QORCSobj> s_heap = new(StringComparer.Ordinal);

    /// <summary>Interprets a line, and appends what it has to say to the list under "log" in <paramref name="data"/>.</summary>
    public static void Parse(string cmd, ref Dictionary<string, object?> data)
    {
        s_data = data;
        s_outputs = data.GetValueOrDefault(LogKey) as List<string> ?? [];
        data[LogKey] = s_outputs;
        try
        {
            DoParse(cmd);
        }
        finally
        {
            (s_data, s_outputs) = (null, null);
        }
    }

    public static void DoParse(string cmd)
    {
        if (cmd == "exit")
        {
            AddLog(">>>>>>>>>>> exit cs");
            return;
        }

        cmd = cmd.Trim();
        foreach (var (rule, pattern) in s_rules)
        {
            if (pattern.Match(cmd) is { Success: true } match)
            {
                s_ruleFunc[rule](match);
                return;
            }
        }
    }

    /// <summary>Outside <see cref="Parse"/> there is no table, and the line goes nowhere.</summary>
    public static void AddLog(string s) => s_outputs?.Add(s);

    public static void RuleAssign(Match match)
    {
        var declared = match.Groups[1].Value;
        var name = match.Groups[2].Value;
        var path = match.Groups[3].Value.TrimEnd(';');
        EngineLog.Info(">>>>>" + path);
        var parts = path.Split('.').Select(part => part.Trim()).ToArray();
        foreach (var part in parts)
            EngineLog.Info(part);

        var symbol = QORCSreflector.GetSymbol(parts);
        if (symbol.HasError)
        {
            AddLog(symbol.ErrorMsg);
            return;
        }

        var target = declared.ToLowerInvariant() == "var" ? symbol.tarType : QORCSreflector.GetSymbolType(declared);
        if (target == null)
        {
            AddLog("type parse error");
            return;
        }
        if (symbol.tarObj != null && symbol.tarObj.GetType() != target || symbol.tarType != target)
        {
            AddLog("type not matching");
            return;
        }

        s_heap[name] = new QORCSobj(target, symbol.tarObj);
        AddLog(string.Format("{0} {1}:{2}", name, symbol.tarObj?.ToString() ?? "", target.FullName));
    }

    /// <summary>The statements that a line may be.</summary>
    public static class CSrules
    {
        /// <summary>A declared type, one blank, a name, "=" and a path. A word is letters, digits and "_" of any script.</summary>
        public const string assign = @"([\p{L}\p{Nd}_]+)[\s]([\p{L}\p{Nd}_]+\s*)[=](\s*.+)";
    }
}
