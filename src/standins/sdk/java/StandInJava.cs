using QOR;

namespace Plucky.StandIns;

/// <summary>The Java side of a phone, inside the game's own process.</summary>
public sealed class StandInJava : IJavaRuntime
{
    private readonly Dictionary<string, JavaObject> classes;

    public StandInJava()
    {
        Dispatcher.Add(WeChat);
        Dispatcher.Add(GuoPan);
        classes = new()
        {
            ["com.qor.qorframework.QORApiDispatcher"] = Dispatcher,
            ["com.qor.qorframework.QORActivity"] = Activity,
            ["com.qor.qorframework.QORApplication"] = new ApplicationClass(Dispatcher),
            ["com.qor.supplementary.QORLocale"] = new LocaleClass(),
            ["android.content.Context"] = new ContextClass(),
            ["java.lang.reflect.Array"] = new ArrayClass(),
            ["java.lang.String"] = new ValueClass(typeof(string)),
            ["java.lang.Integer"] = new ValueClass(typeof(int)),
            [UMengSdk.JavaClass] = UMeng,
            [WeChatSDKMgr.JavaClass] = new WeChatClass(WeChat),
        };
    }

    public JavaDispatcher Dispatcher { get; } = new();
    public StandInActivity Activity { get; } = new();
    public UMengClass UMeng { get; } = new();
    public WeChatModule WeChat { get; } = new();
    public GuoPanPayModule GuoPan { get; } = new();
    public JavaObject CurrentActivity => Activity;

    /// <summary>Call it before the load hooks run.</summary>
    public static StandInJava Install()
    {
        var java = new StandInJava();
        Java.Runtime = java;
        return java;
    }

    public JavaObject? FindClass(string name) => classes.GetValueOrDefault(name);

    public object Construct(string className, params object?[] arguments) =>
        FindClass(className) is ValueClass valueClass && arguments is [{ } value]
            ? Convert.ChangeType(value, valueClass.Type)
            : throw new JavaException($"No such constructor of {className}.");
}
