namespace Plucky.Game;

/// <summary>What a character wears.</summary>
public sealed class CharEquipSkinInfo
{
    public short CharID;

    /// <summary>The skin index in each slot, -1 where none is set.</summary>
    public short[] SkinTypes = [];
}
