namespace Plucky.Game;

// Getting out of the nearest threat's sight: behind cover, or round a doorway's corner.
public sealed partial class AI_MovementCtrl
{
    private const float ThreatRange = 35;

    /// <summary>Cover that the threat stands this near to is no cover.</summary>
    private const float CoverTakenDistance = 3;

    // The far side of a cover is found by a ray that comes back at it from beyond.
    private const float CoverProbeStart = 6;
    private const float CoverProbeLength = 10;
    private const float BehindCoverDistance = 3;

    public void SortTargetObjs()
    {
        TargetObj.RemoveAll(threat => !threat.Exists() || DistanceTo(threat) > ThreatRange);
        CurrectTarget = TargetObj.MinBy(DistanceTo);
    }

    /// <summary>The bot's own position when there is nowhere better.</summary>
    public Vector3 SearchHidePlace()
    {
        if (CurrectTarget.OrNull() is not { } threat || CurrentRoom is not { } room)
            return Object.Position;
        var cover = NearestBefore(
            threat,
            room.RelateRoomStuff.Where(stuff => threat.DistanceTo(stuff) > CoverTakenDistance)
        );
        var doorway = NearestBefore(threat, room.RelateDoorWays);
        var place =
            cover is not null && (doorway is null || DistanceTo(cover) < DistanceTo(doorway))
                ? Behind(cover, threat)
                : RoundCorner(doorway ?? room.RelateDoorWays.FirstOrDefault(), threat);
        return place ?? Object.Position;
    }

    private static Vector3? Behind(AI_RoomStuffCtrl cover, CharacterCtrl threat)
    {
        var away = (cover.Object.Position - threat.Object.Position).Normalized;
        var beyond = cover.Object.Position + away * CoverProbeStart;
        return Physics.Raycast(beyond, -away, out var hit, CoverProbeLength, RoomLayers.Cover)
            ? hit.Point + away * BehindCoverDistance
            : null;
    }

    private Vector3? RoundCorner(AI_MapDoorWay? doorway, CharacterCtrl threat)
    {
        var hidden = doorway?.Corners.FirstOrDefault(corner =>
            Physics.Linecast(threat.Object.Position, corner.Object.Position, RoomLayers.Scenery)
        );
        if (hidden is not null)
            (CurrentRoom, LastDoorWay) = (hidden.CurrentRoom, doorway);
        return hidden?.Object.Position;
    }

    private void KeepHiding()
    {
        if (TargetObj.Count == 0)
        {
            ActionCode = Search;
            return;
        }
        SortTargetObjs();
        if (bArrive && CurrentRoom is not null)
            TargetPos = SearchHidePlace();
    }

    /// <summary>The nearest of the places that the bot is closer to than the threat is.</summary>
    private T? NearestBefore<T>(CharacterCtrl threat, IEnumerable<T> places)
        where T : Component => places.Where(place => DistanceTo(place) < threat.DistanceTo(place)).MinBy(DistanceTo);

    private float DistanceTo(Component thing) => Vector3.Distance(Object.Position, thing.Object.Position);
}
