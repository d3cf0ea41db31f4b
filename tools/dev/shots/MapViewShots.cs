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

    /// <summary>
    /// The hunter's map of the Home Farm with every gear broken, as he stands up and left of Gear 4: each gear's name
    /// with its state under it, where Gear 2's had stood at the right of its token and its state at the left under it.
    /// </summary>
    [Shot]
    public static void ForTheHunterByGearFour(Studio studio)
    {
        Rng.Seed(3);
        var match = studio.Box.StartStillMatch(CharType.hunter, 0);
        var hud = match.uiLevel;
        studio.Box.RunFor(1);
        foreach (var gear in Enumerable.Range(0, match.list_gear.Count()))
            match.Net_UpdateGearHp(gear, 0);
        hud.uiInput.Btn_OpenMap();
        match.ownerCtrl.Object.Position = match.list_gear[3].gear.Object.Position + new Vector3(-2.5f, 0, 2.5f);
        studio.Box.RunFor(0.5f);
        studio.Save();
    }
}
