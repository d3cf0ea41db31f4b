using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Finds the way for a character that is steered by the stick.</summary>
internal sealed class Walker(CharacterCtrl character)
{
    /// <summary>A little more than a frame's run, so that a corner is not overshot and circled.</summary>
    private const float CornerReach = 0.35f;

    private readonly List<Vector3> corners = [];

    public void PlanFor(Vector3 place)
    {
        var position = character.Object.Position;
        if (!Navigation.FindPath(position, place, corners, character.NavAgent.AreaMask, character.NavAgentRadius))
            corners.Add(place);
    }

    public void Stop() => corners.Clear();

    /// <summary>Zero once there is nowhere left to go.</summary>
    public Vector3 Direction()
    {
        for (; corners.Count > 0; corners.RemoveAt(0))
        {
            var toCorner = (corners[0] - character.Object.Position).WithY(0);
            if (toCorner.Length() > CornerReach)
                return toCorner.Normalized;
        }
        return Vector3.Zero;
    }
}
