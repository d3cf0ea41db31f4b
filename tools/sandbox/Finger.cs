/*
 * Queues one pointer's events, converted from canvas to screen, and steps the sandbox after each,
 * so landing and lifting take a frame as well.
 */
namespace Plucky.Sandboxing;

/// <summary>A pointer that is down on the canvas. Each of its moves takes a frame.</summary>
public sealed class Finger
{
    private readonly Sandbox box;
    private readonly int id;

    internal Finger(Sandbox box, int id, Vector2 point)
    {
        (this.box, this.id) = (box, id);
        Push(PointerPhase.Down, point);
    }

    /// <summary>In canvas units.</summary>
    public Vector2 Position { get; private set; }

    public Finger MoveBy(Vector2 distance, int frames = 1) => MoveTo(Position + distance, frames);

    public Finger MoveTo(Vector2 point, int frames = 1)
    {
        // Push overwrites Position, so the start is kept for even steps.
        var start = Position;
        // Over 4 frames the fractions are 0.25, 0.5, 0.75 and 1; with 0 frames nothing moves.
        for (var frame = 1; frame <= frames; frame++)
            Push(PointerPhase.Move, Vector2.Lerp(start, point, (float)frame / frames));
        return this;
    }

    public void Lift() => Push(PointerPhase.Up, Position);

    private void Push(PointerPhase phase, Vector2 point)
    {
        Position = point;
        Input.PushPointer(id, phase, Canvas.ToScreen(point));
        box.Step();
    }
}
