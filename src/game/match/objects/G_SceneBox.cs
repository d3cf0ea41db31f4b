namespace Plucky.Game;

/// <summary>A box that offers itself as a hiding place to whoever stands on it.</summary>
public sealed class G_SceneBox : G_SceneBase
{
    private const float Reach = 1;

    public BoxState bState;
    public int boxId;

    public enum BoxState
    {
        wait,
        get,
        destroy,
    }

    public void SetToGet()
    {
        bState = BoxState.get;
        Object.Require<Collider>().Enabled = false;
    }

    protected override void OnStart() => cheakDis = Reach;

    protected override void OnUpdate()
    {
        if (bState != BoxState.wait || G_LevelControl.Instance is not { } level)
            return;

        OfferTo(ownerCtrl ??= level.ownerCtrl);
        if (!level.isLocalMode)
            return;
        foreach (var bot in level.otherCtrl)
            OfferTo(bot);
    }

    private void OfferTo(CharacterCtrl character)
    {
        var isNear = character.DistanceTo(this) <= cheakDis;
        if (isNear && !character.canInBox.Exists())
            character.canInBox = Object;
        else if (!isNear && character.canInBox == Object)
            character.canInBox = null;
    }
}
