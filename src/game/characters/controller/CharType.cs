namespace Plucky.Game;

/// <summary>The eleven playable characters. The numbers are stored and sent, so they never change.</summary>
public enum CharType
{
    person,
    hen,
    scout,
    cure,
    hunter,
    engineer,
    time,
    shooter,
    copy,
    repairman,
    muscle,
    no,
}
