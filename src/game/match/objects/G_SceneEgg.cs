namespace Plucky.Game;

/// <summary>A hen's egg.</summary>
// PENDING: its life, and tripping the hunter.
public sealed class G_SceneEgg : Component
{
    public void Init(CharacterCtrl ctrl, float sTime, int theId) { }
}
