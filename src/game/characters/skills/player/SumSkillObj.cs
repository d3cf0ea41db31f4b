namespace Plucky.Game;

/// <summary>A player skill in a match.</summary>
// PENDING: everything but the shared book.
public class SumSkillObj
{
    public static SkillBook? s_skillBook;
}
