/*
 * Steers the dog by giving its navigation agent new destinations at intervals. Follow and Pursue
 * both plan through HeadFor, which restarts the shared sw clock that they wait on. During a
 * pursuit the owner's device also looks for chickens within reach and asks for a capture, with
 * canCapture holding back further requests.
 */
namespace Plucky.Game;

// Following the owner and running a chicken down.
public sealed partial class G_Dog
{
    // At heel the dog ambles about; the further behind it is, the sooner it thinks again.
    private const float HeelDistance = 8;
    private const float ReplanAtHeelMilliseconds = 3200;
    private const float ReplanFarMilliseconds = 100;
    private const float ReplanInPursuitMilliseconds = 250;
    private const float HeelRadius = 4;
    private const float HeelScatterDegrees = 20;
    private const int HeelSearchDegrees = 180;
    private const int HeelSearchStepDegrees = 10;

    /// <summary>The colliders that are scenery, as opposed to characters and triggers.</summary>
    private const int SceneryLayers = 1 << MatchLayers.ViewBlocker | 1 << MatchLayers.FieldObject;

    public Vector3 followPt;
    public bool canCapture = true;

    /// <summary>Milliseconds since the route was last planned.</summary>
    private float sw;

    private void Follow()
    {
        if (!mOwner.Exists())
            return;
        var distance = mOwner.DistanceTo(this);
        // The wait shrinks with distance: 3200 ms beside the owner, 1650 at 4 units and 100 at 8.
        if (sw < (int)Maths.Lerp(ReplanAtHeelMilliseconds, ReplanFarMilliseconds, distance / HeelDistance))
            return;

        followPt = distance < HeelDistance ? PlaceAtHeel(mOwner.Object) : mOwner.Object.Position;
        HeadFor(followPt);
    }

    private Vector3 PlaceAtHeel(SceneObject owner)
    {
        var first = Vector3.Angle(owner.Right, Vector3.Forward) + Rng.Range(-HeelScatterDegrees, HeelScatterDegrees);
        // Turns the spot 10 degrees at a time until no scenery lies between it and the dog. After
        // 18 blocked tries the place at 180 degrees is accepted unchecked, so the search ends.
        for (var turn = 0; ; turn += HeelSearchStepDegrees)
        {
            var (sin, cos) = MathF.SinCos((first + turn) * Maths.DegreesToRadians);
            var place = owner.Position + new Vector3(cos, 0, sin) * HeelRadius;
            if (turn >= HeelSearchDegrees || !Physics.Linecast(Object.Position, place, SceneryLayers))
                return place;
        }
    }

    private void Pursue()
    {
        if (!mPursuiter.Exists() || !mOwner.Exists())
            return;

        if (sw > ReplanInPursuitMilliseconds)
        {
            HeadFor(mPursuiter.Object.Position);
            // Checked only when replanning, so a chicken that dies or leaves play calls the dog
            // back at the next replan, not at once.
            if (!IsFairGame(mPursuiter))
                EndCapture(DogBackInfo.Recalled);
        }
        // Limited to the owner's device so that several clients do not ask for the same capture.
        if (IsOwnersDevice && canCapture)
            SnapAtAnyChicken();
    }

    private void SnapAtAnyChicken()
    {
        // Takes the first chicken in list order that is within reach, which need be neither the
        // nearest nor the one pursued.
        foreach (var chicken in levelCtr!.ckCtrl)
        {
            var squared = SquaredGroundDistanceTo(chicken);
            // Compares squares to spare a root: a range of 2.5 means below 6.25, and exactly 6.25
            // is out of reach.
            if (!IsFairGame(chicken) || squared >= mData.attactRange * mData.attactRange)
                continue;

            DebugHandler(
                $"BeginCapture:{chicken.NetID}, pt[{chicken.Object.Position},{Object.Position}], dis:{squared}, hp:{chicken.HP}"
            );
            BeginCapture(chicken.NetID);
            // Stays false until a return or a relink allows it again, so the leap is not requested
            // anew while the chicken remains in reach.
            canCapture = false;
            return;
        }
    }

    private void HeadFor(Vector3 place)
    {
        NavAgent.SetDestination(place);
        sw = 0;
    }
}
