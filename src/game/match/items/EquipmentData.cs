/*
 * Holds the equipment lists and translates item types through one table, Kinds. Name, icon and
 * server type lookups all search it linearly by EquipType, and ItemNetToLocal searches it by
 * NetItemType. A type without a row never fails but gets a default, so translating there and back
 * need not return the same type.
 */
namespace Plucky.Game;

/// <summary>The item mode's equipment, and how the client's item types match the server's.</summary>
public sealed partial class EquipmentData : IAsset
{
    public const string ResourcePath = "Data/Equipment/EquipmentData";

    /// <summary>
    /// The first match wins, so both the type and the server type must be unique here. Icon is an
    /// index into EquipIcon, and its order differs from that of the enum.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new(EquipType.fist, NetItemType.Fist_0, "拳套"),
        new(EquipType.handgun, NetItemType.Pistol_0, "手枪"),
        new(EquipType.rifle, NetItemType.AssaultRifle_0, "步枪"),
        new(EquipType.subgun, NetItemType.SubmachineGun_0, "冲锋枪"),
        new(EquipType.shotgun, NetItemType.Shotgun_0, "散弹枪"),
        new(EquipType.sniper, NetItemType.SniperRifle_0, "狙击枪"),
        new(EquipType.w_fist, NetItemType.KillerFist_0, "狼人拳套"),
        new(EquipType.w_fist90, NetItemType.KillerFist_1, "狼人重拳套"),
        new(EquipType.rpg, NetItemType.RocketLauncher_0, "火箭筒"),
        new(EquipType.b_normal, NetItemType.PistolBullets_0, "子弹", Icon: 3),
        new(EquipType.b_shot, NetItemType.ShotgunShells_0, "散弹", Icon: 4),
        new(EquipType.b_hole, NetItemType.SniperRifleBullet_0, "穿甲弹", Icon: 5),
        new(EquipType.armor, NetItemType.Armor_0, "防弹衣", Icon: 0),
        new(EquipType.handage, NetItemType.FirstAidKit_0, "绷带", Icon: 1),
        new(EquipType.grenade, NetItemType.Grenade, "手雷", Icon: 6),
        new(EquipType.dust, NetItemType.Dust_0, "显影之尘", Icon: 2),
        new(EquipType.wall, NetItemType.Wall_0, "冰墙", Icon: 7),
    ];

    public List<WeaponInfo> WeaponList = [];
    public List<BulletInfo> BulletList = [];
    public Curve bulletCueve = new();
    public List<ClothesInfo> ClotherList = [];
    public Sprite?[] EquipIcon = [null];

    /// <summary>
    /// Loaded on the first read and kept for later ones.
    /// </summary>
    public static EquipmentData Instance => field ??= Resources.Require<EquipmentData>(ResourcePath);

    /// <summary>A type's place within its decade.</summary>
    public static int GetIndex(int type) => type is >= 0 and < 10 or >= 20 and < 70 ? type % 10 : 0;

    public static int GetEquipIndex(int type) => GetIndex(type);

    public static int GetEquipIndex(EquipType type) => GetIndex((int)type);

    public static string GetTypeName(EquipType type) => KindOf(type)?.Name ?? "";

    public static NetItemType ItemLocalToNet(EquipType type) => KindOf(type)?.NetType ?? NetItemType.Pistol_0;

    /// <summary>
    /// A server type without a row becomes handage, as Helmet does.
    /// </summary>
    public static EquipType ItemNetToLocal(NetItemType type) =>
        Array.Find(Kinds, kind => kind.NetType == type)?.Type ?? EquipType.handage;

    /// <summary>
    /// Weapons have no Icon and get a new one-pixel sprite on each call. The highest Icon is 7, so
    /// EquipIcon needs at least eight entries.
    /// </summary>
    public Sprite? GetTypeIcon(EquipType type) =>
        KindOf(type)?.Icon is { } icon ? EquipIcon[icon] : Sprite.From(new Picture(1, 1));

    private static Kind? KindOf(EquipType type) => Array.Find(Kinds, kind => kind.Type == type);

    private sealed record Kind(EquipType Type, NetItemType NetType, string Name, int? Icon = null);
}
