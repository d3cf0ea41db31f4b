using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>
/// The map view of each level, in full and in low detail, fitted into the room the controls leave and into the middle
/// third of the screen, the least they could leave: the land round the level fills the screen to its edges.
/// </summary>
internal static class MapViewShots
{
    [Shot]
    public static void OfTheHomeFarm(Studio studio) => Tour(studio, level: 0);

    [Shot]
    public static void OfTheHarvestFair(Studio studio) => Tour(studio, level: 1);

    [Shot]
    public static void OfTheSupermarket(Studio studio) => Tour(studio, level: 2);

    [Shot]
    public static void OfTheMegastore(Studio studio) => Tour(studio, level: 3);

    private static void Tour(Studio studio, int level)
    {
        foreach (var lowDetail in new[] { false, true })
        {
            Preferences.SetInt("ScreenSize", lowDetail ? 0 : 1);
            Rng.Seed(3);
            var match = studio.Box.StartStillMatch(CharType.hen, level);
            studio.Box.RunFor(1);
            var hud = match.uiLevel;
            hud.uiInput.Btn_OpenMap();
            studio.Box.RunFor(0.5f);
            var detail = lowDetail ? "low" : "full";
            studio.Save(detail);
            var room = hud.uiMap.FreeWindow();
            hud.cameraNow.Object.Require<G_CameraCtrl>()
                .FitMapInto(room with { X = Canvas.Width / 3, Width = Canvas.Width / 3 });
            studio.Box.RunFor(0.5f);
            studio.Save($"{detail}-narrow");
        }
    }

    /// <summary>
    /// The hen's map of the Megastore with two friends huddled just under Gear 1 and her just below them: their
    /// portraits lie over each other where they stand, and their names and states find room round the pile, clear of
    /// the gear's, or are left out where none would read as their own.
    /// </summary>
    [Shot]
    public static void HuddleUnderAGear(Studio studio)
    {
        Rng.Seed(3);
        var match = studio.Box.StartStillMatch(CharType.hen, 3);
        var hud = match.uiLevel;
        hud.uiInput.Btn_OpenMap();
        studio.Box.RunFor(0.3f);
        hud.uiMap.SetGearOneShow(0);
        match.Net_UpdateGearHp(0, 30);
        var gear = match.list_gear[0].gear.Object.Position;
        match.ckCtrl[1].Object.Position = gear + new Vector3(0, 0, -9);
        match.ckCtrl[2].Object.Position = gear + new Vector3(4, 0, -10);
        match.ownerCtrl.Object.Position = gear + new Vector3(-4, 0, -16);
        studio.Box.RunFor(0.5f);
        studio.Save();
    }
}
