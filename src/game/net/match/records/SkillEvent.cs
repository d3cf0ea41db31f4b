namespace Plucky.Game;

/// <summary>A player's skill has entered another phase.</summary>
public sealed record SkillEvent(int PlayerId, SumSkillObj Skill)
{
    public static SkillEvent Read(PayloadReader payload) => new(payload.Int32(), new SumSkillObj(payload.Rest()));

    public byte[] ToBytes() => new PayloadWriter().Int32(PlayerId).Bytes(Skill.GetBytes());
}
