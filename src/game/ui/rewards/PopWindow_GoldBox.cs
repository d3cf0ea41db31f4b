namespace Plucky.Game;

/// <summary>The details of one gold box.</summary>
// PENDING: everything but what the lobby calls.
public sealed class PopWindow_GoldBox : Component
{
    public void Btn_OnClose() { }
}
