namespace Plucky.Game;

public sealed partial class CharacterCtrl : IPrey
{
    int IPrey.NetID => NetID;

    /// <summary>An escaped chicken keeps its hit points and its place at the exit, but is no longer game.</summary>
    float IPrey.HP => IsDestroyed || cIsOut ? 0 : HP;

    Vector3 IPrey.Position => Object.Position;
}
