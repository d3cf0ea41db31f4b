namespace Plucky.Game;

// A chicken is kept out of the hunter's body, so a door or gap that he fills is shut to her while he stands there.
public sealed partial class G_AI_CharactorCtrl
{
    /// <summary>
    /// A hunter farther away than this is not yet in a chicken's way: she looks again at the way to where she is going
    /// only once he is this near, since it takes a search over the ground.
    /// </summary>
    private const float HunterInTheWayDistance = 12;

    /// <summary>How far from his body she still counts as against him.</summary>
    private const float AgainstSlack = 0.5f;

    /// <summary>Whether she can reach a point without walking into a hunter: past him, or round him where he stands in the way.</summary>
    private bool IsOpenPastHunters(Vector3 goal)
    {
        var agent = RelateCharactor.NavAgent;
        foreach (var hunter in pAIMapData.mOrvels)
        {
            if (!hunter.Exists() || hunter.NavAgent is not { IsOnMesh: true } body)
                continue;
            // Only a body that ranks above hers keeps her out; a downed chicken lies where the hunter can stand.
            if (body.AvoidancePriority >= agent.AvoidancePriority || !body.IsSolid)
                continue;
            if (!agent.CanWalkClearOf(goal, hunter.Object.Position, agent.BodyRadius + body.BodyRadius))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a hunter near her has shut the way to a point that she is already bound for. A hunter who stands
    /// against her shuts nothing: waiting there would only keep her under his swing, and him beside her.
    /// </summary>
    private bool IsShutByNearHunter(Vector3 goal) => IsHunterNear() && !IsAgainstHunter() && !IsOpenPastHunters(goal);

    /// <summary>A hunter is near enough to stand in her way.</summary>
    private bool IsHunterNear() =>
        pAIMapData.mOrvels.Exists(hunter =>
            hunter.Exists() && DistanceTo(hunter.Object.Position) < HunterInTheWayDistance
        );

    /// <summary>She touches a hunter's body, or nearly.</summary>
    private bool IsAgainstHunter()
    {
        var agent = RelateCharactor.NavAgent;
        return pAIMapData.mOrvels.Exists(hunter =>
            hunter.Exists()
            && DistanceTo(hunter.Object.Position) < agent.BodyRadius + hunter.NavAgent.BodyRadius + AgainstSlack
        );
    }
}
