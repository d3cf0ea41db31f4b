/*
 * Holds four numbers, which BaseInfo writes and reads as text lines by field name, so renaming a
 * field changes the format.
 */
namespace Plucky.Game;

/// <summary>One character's progress.</summary>
public sealed class CharAdvInfo : BaseInfo
{
    public int PId;
    public int CharID;
    public int Exp;
    public int SkillID;
}
