namespace Plucky.Game;

/// <summary>Marks the records that are passed to and from a <see cref="Char_SkillBase"/>.</summary>
public interface ISkillInfo;
