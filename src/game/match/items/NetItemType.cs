/*
 * Fixes the item numbers shared with the server, which EquipmentData pairs with the client's
 * types. Members may be reordered, but changing a value breaks the match with the server.
 */
namespace Plucky.Game;

/// <summary>The item mode's items, as the match server numbers them.</summary>
public enum NetItemType : ushort
{
    Pistol_0 = 0,
    AssaultRifle_0 = 100,
    Shotgun_0 = 200,
    SubmachineGun_0 = 300,
    SniperRifle_0 = 400,
    RocketLauncher_0 = 500,
    Fist_0 = 1000,
    KillerFist_0 = 1100,
    KillerFist_1 = 1200,
    PistolBullets_0 = 2000,
    AssaultRifleBullet_0 = 2200,
    ShotgunShells_0 = 2300,
    SniperRifleBullet_0 = 2400,
    Rocket_0 = 2500,
    Armor_0 = 4000,
    Helmet = 4100,
    FirstAidKit_0 = 5000,
    Grenade = 5100,
    Dust_0 = 6000,
    Wall_0 = 6100,
}
