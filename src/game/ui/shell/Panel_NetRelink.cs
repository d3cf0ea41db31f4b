namespace Plucky.Game;

/// <summary>Offers to sign in anew once the link to the account server is lost for good.</summary>
// PENDING: the panel itself.
public sealed class Panel_NetRelink : UIPanel
{
    public static Panel_NetRelink? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;
}
