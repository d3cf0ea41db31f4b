namespace Plucky.Game;

/// <summary>Offers to sign in anew once the link to the account server is lost for good.</summary>
// PENDING: the panel itself.
public sealed class Panel_NetRelink : UIPanel
{
    public static Panel_NetRelink? Instance { get; private set; }

    /// <summary>Does nothing: a long absence does not send the player back to the start.</summary>
    public void ShowToStart() { }

    protected override void OnCreate() => Instance = this;
}
