namespace Plucky.Engine;

/// <summary>A streak behind a moving object. It starts at the object and ends where that was a moment ago.</summary>
public sealed class Trail : Ribbon, IAnimated
{
    private readonly List<(Vector3 Position, float Time)> marks = [];
    private float clock;

    public Trail() => EndWidth = 0;

    /// <summary>How long the streak lingers.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>How far the object travels before the streak gets another joint.</summary>
    public float Spacing { get; set; } = 0.1f;

    protected override int PointCount => marks.Count + 1;

    public void Clear() => marks.Clear();

    public void Advance(float seconds)
    {
        clock += seconds;
        while (marks.Count > 0 && clock - marks[0].Time > Seconds)
            marks.RemoveAt(0);
        var position = Object.Position;
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, position) >= Spacing)
            marks.Add((position, clock));
    }

    protected override Vector3 PointAt(int index) => index == 0 ? Object.Position : marks[^index].Position;

    protected override void OnEnable()
    {
        base.OnEnable();
        Animations.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Animations.Remove(this);
        Clear();
    }
}
