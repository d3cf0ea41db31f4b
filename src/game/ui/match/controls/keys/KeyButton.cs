namespace Plucky.Game;

/// <summary>Holds its button down for as long as a key is.</summary>
public sealed class KeyButton : KeyTouch
{
    private bool takesHeldKey;

    /// <summary>
    /// Lands in the next frame if the key is still held then, for a control that has only come into place while the key
    /// was down and that owes the player that press.
    /// </summary>
    public void TakeHeldKey() => takesHeldKey = true;

    protected override void OnUpdate()
    {
        if (WasPressed(key) || (takesHeldKey && IsHeld(key)))
            Land();
        takesHeldKey = false;
        if (!IsHeld(key))
            Lift();
    }
}
