namespace Plucky.Game;

/// <summary>A box that offers itself as a hiding place to whoever stands on it.</summary>
public sealed class G_SceneBox : G_SceneBase
{
    private const float Reach = 1;

    public BoxState bState;
    public int boxId;

    /// <summary>Set while the box stands in sight but is not yet to be had: it then offers itself to nobody.</summary>
    public bool isHeldBack;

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

        // An offer moves nobody, so the box's place is read once for all of them.
        var at = Object.Position;
        OfferTo(ownerCtrl ??= level.ownerCtrl, at);
        if (!level.isLocalMode)
            return;
        foreach (var bot in level.otherCtrl)
            OfferTo(bot, at);
    }

    private void OfferTo(CharacterCtrl character, Vector3 at)
    {
        // The character's distance to the box, as it measures it itself, from places read once.
        var position = character.Object.Position;
        var isNear = !isHeldBack && !IsSurelyBeyondReach(position - at) && Vector3.Distance(position, at) <= cheakDis;
        if (isNear && !character.canInBox.Exists())
            character.canInBox = Object;
        else if (!isNear && character.canInBox == Object)
            character.canInBox = null;
    }

    /// <summary>A little more than the reach, beyond which no rounding of the distance brings it within the reach.</summary>
    private const float SureMargin = 1.001f;

    /// <summary>
    /// Whether one axis alone puts a character out of reach. Every box asks it of every character on every frame, and
    /// for most of them the answer is plain without the square root; the others are measured as ever.
    /// </summary>
    private bool IsSurelyBeyondReach(Vector3 offset) =>
        MathF.Max(MathF.Abs(offset.X), MathF.Max(MathF.Abs(offset.Y), MathF.Abs(offset.Z))) > cheakDis * SureMargin;
}
