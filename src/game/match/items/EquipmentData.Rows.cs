/*
 * Defines the client's item type numbers and the rows of the equipment lists. The first member of
 * a decade has an explicit value and the following ones count up from it, so b_rocket is 23 and
 * GetIndex gives 3.
 */
namespace Plucky.Game;

public sealed partial class EquipmentData
{
    /// <summary>In decades: weapons, ammunition, armour, healing, throwables and tools.</summary>
    public enum EquipType
    {
        /// <summary>
        /// Inserting a member inside a decade shifts the later ones, and with them the indices that
        /// GetIndex returns.
        /// </summary>
        fist,
        handgun,
        rifle,
        subgun,
        shotgun,
        sniper,
        w_fist,
        w_fist90,
        rpg,
        b_normal = 20,
        b_shot,
        b_hole,
        b_rocket,
        b_grenage,
        armor = 30,
        handage = 40,
        grenade = 50,
        dust = 60,
        wall,
    }

    public sealed record WeaponInfo(Template? model, Sprite? icon, WeaponProp prop);

    public record struct WeaponProp(
        int bullet,
        float speed,
        float range,
        float damage,
        bool isCheakStart,
        float cheakDelay,
        bool isAuto,
        float fireDelay,
        bool isArea,
        float areaAngle,
        bool isDisDown,
        float disDown,
        int holeLayerNum,
        float holeDown
    );

    public sealed record BulletInfo(
        Template? model,
        Template? hitEffect,
        bool isExp,
        float expRange,
        bool moveNoCheak,
        bool useArc
    );

    public record struct ClothesInfo(int def);
}
