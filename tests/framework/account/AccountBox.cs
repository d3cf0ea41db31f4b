using System.Collections;
using Plucky.StandIns;

namespace QOR.Tests;

/// <summary>Drives the login manager in a sandbox.</summary>
internal static class AccountBox
{
    public const LoginSDKEnum Device = LoginSDKEnum.DeviceLoginSDKInfo;
    public const LoginSDKEnum WeChat = LoginSDKEnum.WeChatLoginSDKInfo;

    public static LoginManager Manager => LoginManager.instance;

    /// <summary>Call it before booting.</summary>
    public static WebService StartWebService(this Sandbox box)
    {
        var web = new WebService(new ServerOptions(DataFolder.Root) { WebPort = 0 });
        box.AfterQuit(web.Dispose);
        ServerAddress.Current = new() { WebPort = web.Port };
        return web;
    }

    public static StandInJava BootLogin(this Sandbox box)
    {
        var java = box.Boot();
        Manager.InitWithSDK(null);
        return java;
    }

    /// <summary>Starts an operation and runs frames until it has answered, which it must do exactly once.</summary>
    public static T Await<T>(this Sandbox box, Action<Action<T>> start, float withinSeconds = 5)
    {
        var answers = new List<T>();
        start(answers.Add);
        box.RunUntil(() => answers.Count > 0, withinSeconds);
        box.Step(2);
        return Assert.Single(answers);
    }

    public static Outcome Flow(this Sandbox box, string raises, Action start, float withinSeconds = 5) =>
        box.Await<Outcome>(
            done =>
            {
                typeof(LoginManager)
                    .GetEvent(raises)!
                    .AddEventHandler(Manager, new LoginSDKDel((code, info, data) => done(new(code, info, data))));
                start();
            },
            withinSeconds
        );

    public static Outcome SignInAs(this Sandbox box, string device)
    {
        Manager.SetDeviceID(device);
        return box.Flow("OnSignin", () => Manager.SignIn(Device, null));
    }

    public static Hashtable Tokens(this Sandbox box, LoginSDKEnum channel) =>
        box.Flow("OnLogin", () => Manager.Login(channel)).Data!;

    public sealed record Outcome(int Code, string? Info, Hashtable? Data);
}
