namespace Plucky.Game;

/// <summary>Plays a bot's character.</summary>
// PENDING: all of a bot's behaviour.
public sealed class G_AI_CharactorCtrl : Component
{
    public void SetPissOff(CharacterCtrl Tar, float t) { }
}
