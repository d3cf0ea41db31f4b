/*
 * Brings two developer views into a state worth a picture. RequestTests runs the request scene
 * against servers in the box and fires several requests through the overlay; ExceptionOverlay
 * feeds exceptions to the debug manager by hand.
 */
using Plucky.Content;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>The developer scenes, once they have something to show.</summary>
internal static class DeveloperShots
{
    [Shot]
    public static void RequestTests(Studio studio)
    {
        var box = studio.Box;
        box.StartServers();
        box.InstallContent();
        GameLoop.Start("RequestTests");
        // The requests need a player who is logged in, and NetID stays negative until then.
        box.RunUntil(() => Scenes.Find<DBClient>()!.GetMyInfo().NetID >= 0);
        box.Type("RequestTests/Password", "hen house");
        foreach (var test in new[] { "SignUPTest", "AddCoinTest", "GetPlayerDataTest", "GetSkinListTest" })
        {
            box.TapOverlay(test);
            box.RunFor(0.5f);
        }
        studio.Save();
    }

    /// <summary>What a debug build shows once the framework has trapped exceptions.</summary>
    [Shot]
    public static void ExceptionOverlay(Studio studio)
    {
        studio.Box.InstallContent();
        TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
        GameLoop.Start(SceneNames.LocalStart);
        foreach (var text in new[] { "first", "second", "The bridge did not answer." })
        {
            // Thrown and caught rather than just constructed, because an exception gets its stack
            // trace only when it is thrown.
            try
            {
                throw new InvalidOperationException(text);
            }
            catch (InvalidOperationException trapped)
            {
                QOR.DebugMgr.instance.processException(trapped);
            }
        }
        studio.Box.RunFor(1);
        studio.Save();
    }
}
