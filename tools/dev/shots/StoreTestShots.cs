/*
 * Runs three developer scenes, pressing the controls of each and saving the outcome. All go
 * through Open, which prepares content, settings, servers and texts in that order before the scene
 * starts.
 */
using Plucky.Harness;
using QOR;

namespace Plucky.Dev;

/// <summary>The developer scenes of purchases, budgets and the lottery, each after its main control was pressed.</summary>
internal static class StoreTestShots
{
    private const string GuoPanOn =
        "{'platform':2,'sdks':{'Android':[{'$type':'QOR.GuoPanIAPSDKInfo, Plucky.Framework','IsActive':true}]}}";

    [Shot]
    public static void Purchases(Studio studio)
    {
        // The configuration is registered through the callback so that it is in place before the
        // scene starts and looks for a provider.
        var box = Open(studio, nameof(IAPTest), () => Resources.Register("IAPManagerConfig", () => GuoPanOn));
        studio.Save("start");
        box.Tap("NewUser");
        box.Tap("BuyButton1");
        box.Tap("BuyButton2");
        // The purchase answers in its own time, so this waits for the result line, with 10 as the
        // limit.
        box.RunUntil(() => box.Find("Info").Require<Label>().Text.Contains("[result]"), 10);
        studio.SaveSettled("bought", 1);
    }

    [Shot]
    public static void Budgets(Studio studio)
    {
        var box = Open(studio, nameof(BudgetTestUI));
        // The buttons are taken by position: index 1 is the second.
        box.Tap(box.Find("Buttons").Children[1]);
        studio.SaveSettled(null, 0.5f);
    }

    [Shot]
    public static void Lottery(Studio studio)
    {
        var box = Open(studio, nameof(LotteryTest));
        box.TapOverlay("Save File");
        box.TapOverlay("Load File");
        studio.SaveSettled("loaded", 0.2f);
        box.TapOverlay("Lottery");
        studio.SaveSettled("drawn", 0.2f);
    }

    private static Sandbox Open(Studio studio, string scene, Action? configure = null)
    {
        var box = studio.Box;
        box.InstallContent();
        configure?.Invoke();
        box.StartServers();
        TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
        GameLoop.Start(scene);
        box.Step(2);
        return box;
    }
}
