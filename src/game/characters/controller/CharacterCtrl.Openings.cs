namespace Plucky.Game;

// Steering a chicken into a way through that it runs at a little to one side of.
public sealed partial class CharacterCtrl
{
    /// <summary>How near ahead the ground has to end for the chicken to count as running into a wall.</summary>
    private const float OpeningFeelerLength = 0.3f;

    /// <summary>
    /// How far to either side a way through is looked for. A chickens' gap is narrow, and from the tilted camera a
    /// player misses its middle by about this much.
    /// </summary>
    private const float OpeningSearchWidth = 1.2f;

    private const float OpeningSearchStep = 0.2f;

    /// <summary>
    /// How far a carried box reaches out on either side of its chicken. It is drawn so much wider than she is that a
    /// player whose box lies over a way through means to go through it, though her own body is beside the post.
    /// </summary>
    private float CarriedBoxReach => childBox?.Get<BoxCollider>() is { } box ? box.Size.X / 2 : 0;

    /// <summary>How far the way has to run on beside the chicken to be a way through and not a dent in the wall.</summary>
    private const float OpeningDepth = 1.5f;

    /// <returns>
    /// The velocity, turned halfway towards the nearer side where the way runs on when the chicken is up against a
    /// wall; otherwise the velocity as it is.
    /// </returns>
    private Vector3 EaseIntoOpening(Vector3 velocity)
    {
        if (!IsChicken || velocity == Vector3.Zero || !NavAgent.IsOnMesh)
            return velocity;
        var position = Object.Position;
        var ahead = velocity.Normalized;
        if (!IsBlocked(position, position + ahead * OpeningFeelerLength))
            return velocity;

        var aside = new Vector3(ahead.Z, 0, -ahead.X);
        var width = OpeningSearchWidth + CarriedBoxReach;
        for (var offset = OpeningSearchStep; offset <= width + 0.01f; offset += OpeningSearchStep)
        for (var side = 1; side >= -1; side -= 2)
        {
            var beside = position + aside * (side * offset);
            if (!IsBlocked(position, beside) && !IsBlocked(beside, beside + ahead * OpeningDepth))
                return (ahead + aside * side).Normalized * velocity.Length();
        }
        return velocity;
    }

    private bool IsBlocked(Vector3 from, Vector3 to) =>
        Navigation.Raycast(from, to, out _, NavAgent.AreaMask, NavAgent.Radius);
}
