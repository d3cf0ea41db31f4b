namespace Plucky.Game;

// The map view shows the whole ground, and the controls stay on the screen while it is open, faded; so where the
// ground would lie under them, the view is drawn back and moved by just enough to show it in the room they leave.
public sealed partial class G_CameraCtrl
{
    /// <summary>The level's ground, as x and z; while it has no size the map view is left as it is set.</summary>
    public Rect MapGround;

    /// <summary>
    /// Called as the map view opens: shrinks the ground's picture, if it must, until it fits the window, and then
    /// moves it by the least that puts it inside.
    /// </summary>
    /// <param name="window">The part of the canvas that the controls leave free.</param>
    public void FitMapInto(Rect window)
    {
        if (!bInMapView || MapGround.Width <= 0 || MapGround.Height <= 0 || window.Width <= 0 || window.Height <= 0)
            return;
        var (right, up) = (Object.Rotation * Vector3.Right, Object.Rotation * Vector3.Up);
        var centre = Canvas.Size / 2;
        var from = TargetPos;
        var perUnit = Canvas.Height / 2 / TargetCameraSize;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [MapGround.Min, MapGround.Max, new(MapGround.X, MapGround.Max.Y), new(MapGround.Max.X, MapGround.Y)]
        )
        {
            var along = new Vector3(corner.X, 0, corner.Y) - from;
            var drawn = centre + new Vector2(Vector3.Dot(along, right), Vector3.Dot(along, up)) * perUnit;
            (min, max) = (Vector2.Min(min, drawn), Vector2.Max(max, drawn));
        }
        var ground = Rect.FromCorners(min, max);
        var share = MathF.Min(1, MathF.Min(window.Width / ground.Width, window.Height / ground.Height));
        // Drawn back, the picture shrinks towards the middle of the screen.
        var shrunk = Rect.FromCorners(centre + (ground.Min - centre) * share, centre + (ground.Max - centre) * share);
        var shift = new Vector2(
            Into(shrunk.X, shrunk.Max.X, window.X, window.Max.X),
            Into(shrunk.Y, shrunk.Max.Y, window.Y, window.Max.Y)
        );
        TargetCameraSize /= share;
        perUnit = Canvas.Height / 2 / TargetCameraSize;
        TargetPos = from - (right * shift.X + up * shift.Y) / perUnit;

        // The least move that takes a span inside another at least as long.
        static float Into(float low, float high, float floor, float ceiling) =>
            low < floor ? floor - low
            : high > ceiling ? ceiling - high
            : 0;
    }

    /// <summary>Where a point of the level is drawn on the canvas once the map view has come to where it is fitted.</summary>
    public Vector2 OnFittedMap(Vector3 point)
    {
        var (right, up) = (Object.Rotation * Vector3.Right, Object.Rotation * Vector3.Up);
        var along = point - TargetPos;
        var perUnit = Canvas.Height / 2 / TargetCameraSize;
        return Canvas.Size / 2 + new Vector2(Vector3.Dot(along, right), Vector3.Dot(along, up)) * perUnit;
    }
}
