namespace Plucky.Game;

/// <summary>The currency bar.</summary>
// PENDING: the bar itself.
public sealed class UICoin : UIModule
{
    public static UICoin? Instance => Scenes.Find<UICoin>();

    public Vector3 GetEndPoint(Effect_CoinAdd.AddType aType) => Object.Position;

    public void SetShowAdd(Effect_CoinAdd.AddType aType) { }
}
