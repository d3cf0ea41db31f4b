namespace Plucky.Game;

/// <summary>The five slots in which a character wears a skin.</summary>
public enum SkinType
{
    body,
    foot,
    smoke,
    weapon,
    cookfire,
    Count,
}
