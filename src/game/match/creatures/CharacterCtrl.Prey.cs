namespace Plucky.Game;

public sealed partial class CharacterCtrl : IPrey
{
    int IPrey.NetID => NetID;

    float IPrey.HP => IsDestroyed ? 0 : HP;

    Vector3 IPrey.Position => Object.Position;
}
