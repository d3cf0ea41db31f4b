namespace Plucky.Game;

public sealed partial class DataSkin
{
    /// <summary>Whether a character of the side wears the body skin, so that its portrait reads as one of them.</summary>
    public bool IsBodyOfSide(int bodySkin, CharGroupType side) =>
        CheakSkinCType(SkinType.body, bodySkin).Exists(type => CharGroup.Cheak(type) == side);
}
