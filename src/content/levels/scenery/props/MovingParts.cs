/*
 * Hangs a separate rotor on the place of each windmill and carousel, as PropDresser stands props
 * from models that do not move.
 */
namespace Plucky.Content;

/// <summary>The parts of landmarks that turn, and so cannot be merged with the rest.</summary>
internal static class MovingParts
{
    private const float SecondsPerTurn = 16;

    public static void AddTo(SceneObject scenery, LevelLayout level)
    {
        foreach (var (kind, place, _) in level.Props)
        {
            if (kind == PropKind.Windmill)
                Turn(place, PropModels.Sails(), PropModels.SailHub, Vector3.Forward);
            else if (kind == PropKind.Carousel)
                Turn(place, PropModels.Ride(), Vector3.Zero, Vector3.Up);
        }

        void Turn(Footprint place, Shape shape, Vector3 hub, Vector3 axis)
        {
            var landmark = new SceneObject("Landmark", scenery)
            {
                Position = place.Position,
                Rotation = place.Rotation,
            };
            // The hub is in the landmark's own space, so the shape must be built round its own
            // turning point.
            landmark.Part("Rotor", shape, hub);
            // The clip finds its part by the name "Rotor". A full 360 degrees ends where it began,
            // so the loop closes without a jump.
            var turning = new AnimationClip("Turn", SecondsPerTurn, loops: true).Spin("Rotor", axis * 360);
            landmark.Add(
                new ClipPlayer
                {
                    Clips = [turning],
                    PlayOnEnable = true,
                    IsOnlyALook = true,
                }
            );
        }
    }
}
