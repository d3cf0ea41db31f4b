/*
 * Holds the table of Java classes that the game can look up by name, and the dispatcher that
 * bridge modules are added to. Install builds both and publishes the object as the runtime;
 * lookups then go through FindClass and object creation through Construct. The modules are exposed
 * as properties, so a test can steer the same instances that the game talks to.
 */
using QOR;

namespace Plucky.StandIns;

/// <summary>The Java side of a phone, inside the game's own process.</summary>
public sealed partial class StandInJava : IJavaRuntime
{
    private readonly Dictionary<string, JavaObject> classes;

    /// <summary>
    /// Property initialisers run before this body, in every part of the class, so the dispatcher
    /// and modules already exist here.
    /// </summary>
    public StandInJava()
    {
        Dispatcher.Add(WeChat);
        Dispatcher.Add(MobSms);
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
        // These two calls write into the class table, so they must follow its assignment.
        AddDeviceServices();
        AddAppHelpers();
    }

    public JavaDispatcher Dispatcher { get; } = new();
    public StandInActivity Activity { get; } = new();
    public UMengClass UMeng { get; } = new();
    public WeChatModule WeChat { get; } = new();
    public MobSmsModule MobSms { get; } = new();
    public GuoPanPayModule GuoPan { get; } = new();
    public JavaObject CurrentActivity => Activity;

    /// <summary>Call it before the load hooks run.</summary>
    public static StandInJava Install()
    {
        var java = new StandInJava();
        Java.Runtime = java;
        return java;
    }

    /// <summary>
    /// An unknown name gives null, not an exception, which is how an absent SDK shows itself.
    /// </summary>
    public JavaObject? FindClass(string name) => classes.GetValueOrDefault(name);

    /// <summary>Installs a class that a phone may or may not have, such as an SDK that a test switches on.</summary>
    public void Add(string name, JavaObject javaClass) => classes[name] = javaClass;

    /// <summary>
    /// The arms are tried in order. A value class takes one non-null argument and converts it, so
    /// java.lang.Integer with "5" gives the int 5. The thread class is matched by name alone and
    /// needs no table entry. Any other class or argument list, a null value included, throws.
    /// </summary>
    public object Construct(string className, params object?[] arguments) =>
        (className, FindClass(className), arguments) switch
        {
            (_, ValueClass valueClass, [{ } value]) => Convert.ChangeType(value, valueClass.Type),
            (JavaThread.ClassName, _, [JavaObject runnable]) => new JavaThread(runnable),
            (_, AppHelperClass helper, [JavaObject]) => helper.New(),
            _ => throw new JavaException($"No such constructor of {className}."),
        };
}
