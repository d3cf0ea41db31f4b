/*
 * Measures distance and line of sight to the player on a short timer, and switches the renderer
 * only when the answer changes.
 */
namespace Plucky.Game;

/// <summary>Hides a model while it is too far from the local player, or behind something.</summary>
public sealed class G_AutoHide : Component
{
    private const float CheckSeconds = 0.05f;
    private const float SightDistance = 25;

    public Renderer? SMR;
    public CharacterCtrl? MCPlayer;
    public CharacterCtrl? RelateMC;
    public bool IsVisible = true;

    /// <summary>From this object to the local player, as last measured.</summary>
    public Vector3 Dis2Player;

    private float CT = CheckSeconds;

    protected override void OnCreate()
    {
        MCPlayer = Scenes.FindByTag("Player")?.Get<CharacterCtrl>();
        RelateMC = Object.Get<CharacterCtrl>();
    }

    protected override void OnUpdate()
    {
        // The timer restarts in full after each check, so there is at most one check a frame, and
        // frames longer than 0.05 seconds each make one.
        CT -= Time.Delta;
        if (CT > 0)
            return;
        CT = CheckSeconds;
        // Without a player to measure from, the model counts as in sight.
        var isInSight = !MCPlayer.Exists() || IsInSightOf(MCPlayer.Object.Position);
        if (isInSight == IsVisible)
            return;
        IsVisible = isInSight;
        SMR?.Enabled = isInSight;
    }

    private bool IsInSightOf(Vector3 player)
    {
        var blockers = MatchLayers.Mask(MatchLayers.ViewBlocker) | MatchLayers.Mask(MatchLayers.FieldObject);
        Dis2Player = player - Object.Position;
        // Beyond 25 units the distance test fails first and the linecast is not made.
        return Dis2Player.Length() < SightDistance && !Physics.Linecast(Object.Position, player, blockers);
    }
}
