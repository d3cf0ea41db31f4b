using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Finds the way for a character that is steered by the stick.</summary>
internal sealed class Walker(CharacterCtrl character)
{
    /// <summary>A little more than a frame's run, so that a corner is not overshot and circled.</summary>
    private const float CornerReach = 0.35f;

    /// <summary>How finely the line to a place off the ground is searched, back from the place, for the ground's edge.</summary>
    private const float LineStep = 0.1f;

    /// <summary>How much further off than the nearest ground the ground along the line may lie.</summary>
    private const float LineSlack = 1;

    /// <summary>How far off the ground a place may lie for its nearest ground to be looked for.</summary>
    private const float SnapReach = 8;

    private readonly List<Vector3> corners = [];

    public void PlanFor(Vector3 place)
    {
        var position = character.Object.Position;
        if (!Navigation.FindPath(position, place, corners, character.NavAgent.AreaMask, character.NavAgentRadius))
            corners.Add(place);
    }

    /// <summary>
    /// Plans the walk as one does who follows an arrow pointing at the place: to the ground nearest the place along
    /// the straight line from where the character stands. A place inside a machine's ground lies as near to one face
    /// as to another, and the nearest ground to it, where a path to it would end, may be on any of them, even the far
    /// one; along the line it is the face towards her.
    /// </summary>
    public void PlanTowards(Vector3 place) => PlanFor(GroundTowards(place));

    public void Stop() => corners.Clear();

    private Vector3 GroundTowards(Vector3 place)
    {
        var (mask, radius) = (character.NavAgent.AreaMask, character.NavAgentRadius);
        if (!Navigation.Sample(place, SnapReach, out var nearest, mask, radius) || nearest.Distance < LineStep)
            return place;
        // Only a little further off than the nearest ground: a place just off her ground beside a wall, as a chicken
        // by a fence is for the hunter, has its nearest ground by it, and along the line the ground may lie beyond
        // the wall.
        var back = (character.Object.Position - place).WithY(0);
        var length = MathF.Min(back.Length(), nearest.Distance + LineSlack);
        for (var along = nearest.Distance - LineStep; along < length; along += LineStep)
        {
            if (Navigation.Sample(place + back.Normalized * along, LineStep / 2, out var ground, mask, radius))
                return ground.Position;
        }
        return place;
    }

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
