namespace Plucky.Game;

/// <summary>Holds its button down for as long as a key is.</summary>
public sealed class KeyButton : KeyTouch
{
    protected override void OnUpdate()
    {
        if (WasPressed(key))
            Land();
        if (!IsHeld(key))
            Lift();
    }
}
