namespace Plucky.Engine;

/// <summary>Keeps its object and all below it out of the picture, not merely dim, where the <see cref="SightMask"/> is dark.</summary>
public sealed class Concealment : Component
{
    private const float DimmestSeen = 0.3f;

    private static readonly List<Concealment> Running = [];

    private bool isOutOfSight;

    /// <summary>Off for something that stays in the picture even while a concealed object carries it.</summary>
    public bool Applies { get; set; } = true;

    /// <summary>The nearest one at or above an object, if that applies.</summary>
    internal static Concealment? Over(SceneObject thing) =>
        thing.GetInParents<Concealment>() is { Applies: true } nearest ? nearest : null;

    /// <summary>As of the last picture that was taken through a sight mask.</summary>
    internal static bool Hides(SceneObject thing) => Over(thing) is { isOutOfSight: true };

    internal static void JudgeAll(SightMask sight)
    {
        foreach (var each in Running)
            each.isOutOfSight = sight.BrightnessAt(each.Object.Position) < DimmestSeen;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        isOutOfSight = false;
    }
}
