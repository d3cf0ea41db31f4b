namespace Plucky.Game;

// Steering a chicken into a way through that it runs at a little to one side of.
public sealed partial class CharacterCtrl
{
    /// <summary>How near ahead the ground has to end for the chicken to count as running into a wall.</summary>
    private const float OpeningFeelerLength = 0.3f;

    /// <summary>
    /// How far to either side a way through is looked for: as far as a chicken whose body is drawn before the post
    /// beside a doorway or a gap has to go round it. A player runs at a way through a little to one side, from the
    /// tilted camera or following an arrow that points at a place beyond it through the post, and was left pressing
    /// against the post while the way lay a body's breadth aside.
    /// </summary>
    private const float OpeningSearchWidth = 3f;

    private const float OpeningSearchStep = 0.2f;

    /// <summary>
    /// How far a carried box reaches out on either side of its chicken. It is drawn so much wider than she is that a
    /// player whose box lies over a way through means to go through it, though her own body is beside the post.
    /// </summary>
    private float CarriedBoxReach => childBox?.Get<BoxCollider>() is { } box ? box.Size.X / 2 : 0;

    /// <summary>How far the way has to run on beside the chicken to be a way through and not a dent in the wall.</summary>
    private const float OpeningDepth = 1.5f;

    /// <summary>
    /// How far a post may stand out of the wall's face beside it. A chicken pressed into the corner below a post's
    /// rounded side has no straight way along the wall to the opening beyond it, and is led round the post from a
    /// little further out.
    /// </summary>
    private const float PostBulge = 0.8f;

    /// <returns>
    /// The velocity, turned halfway towards the nearer side where the way runs on when the chicken is up against a
    /// wall, or wholly towards it when a post stands out between; otherwise the velocity as it is.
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
        var back = position - ahead * PostBulge;
        var canBackOff = !IsBlocked(position, back);
        var width = OpeningSearchWidth + CarriedBoxReach;
        for (var offset = OpeningSearchStep; offset <= width + 0.01f; offset += OpeningSearchStep)
        for (var side = 1; side >= -1; side -= 2)
        {
            var beside = position + aside * (side * offset);
            if (!IsBlocked(position, beside) && !IsBlocked(beside, beside + ahead * OpeningDepth))
                return (ahead + aside * side).Normalized * velocity.Length();
            var round = back + aside * (side * offset);
            if (canBackOff && !IsBlocked(back, round) && !IsBlocked(round, round + ahead * (OpeningDepth + PostBulge)))
                return aside * (side * velocity.Length());
        }
        return velocity;
    }

    private bool IsBlocked(Vector3 from, Vector3 to) =>
        Navigation.Raycast(from, to, out _, NavAgent.AreaMask, NavAgent.Radius);
}
