using Plucky.StandIns;
using static QOR.Tests.AccountBox;

namespace QOR.Tests;

/// <summary>Signs players in at the stand-in services, as the backend clients expect them.</summary>
internal static class BackendBox
{
    public static WebService StartSignedIn(this Sandbox box, string device, out string user)
    {
        var web = box.StartWebService();
        box.BootLogin();
        user = box.SignInAsPlayer(device);
        return web;
    }

    /// <summary>Signs in and gives the framework's requests that player's identity. Returns the account id.</summary>
    public static string SignInAsPlayer(this Sandbox box, string device)
    {
        Assert.Equal(0, box.SignInAs(device).Code);
        ServiceHelper.Init(Manager.AccountID!, ClientAPI.SESSION, null, null, null, null);
        box.Step();
        return Manager.AccountID!;
    }

    public static void LogOut(this Sandbox box)
    {
        Manager.Logout();
        box.Step();
    }

    /// <summary>Whether any log line holds one of these secrets.</summary>
    public static void AssertNeverLogged(this Sandbox box, params string[] secrets)
    {
        foreach (var secret in secrets.Where(secret => secret != ""))
            Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(secret));
    }
}
