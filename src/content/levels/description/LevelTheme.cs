namespace Plucky.Content;

/// <summary>The look of a level as a whole.</summary>
public enum LevelTheme
{
    SummerFarm,
    AutumnFarm,
    Supermarket,
    Megastore,
}
