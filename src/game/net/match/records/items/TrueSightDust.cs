namespace Plucky.Game;

/// <summary>A use of the reveal dust, and whom it has revealed.</summary>
public sealed record TrueSightDust(uint StartTime, CharacterCtrl? Caster, List<CharacterCtrl?> Killers);
