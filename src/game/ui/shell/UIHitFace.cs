namespace Plucky.Game;

/// <summary>Shows the pop-ups on entering the lobby, one after another.</summary>
// PENDING: the sequence itself.
public sealed class UIHitFace : Component
{
    public void HitFaceNext() { }
}
