namespace Plucky.Game;

// A fleeing chicken hides in the grass, in a box, or with its box among the other boxes; but never for long.
public sealed partial class G_AI_CharactorCtrl
{
    // It looks for a box while the hunter is between these distances.
    private const float BoxSearchFrom = 26;
    private const float BoxSearchUntil = 30;
    private const float BoxRange = 18;
    private const float BoxFoundOutDistance = 1.25f;
    private const float EdgeRange = 6.5f;
    private const float GrassUnseenDistance = 20;

    // As shares of the distance at which it flees.
    private const float EdgeSearchShare = 0.85f;
    private const float HidingNeededShare = 0.95f;

    /// <summary>Hiding in the grass.</summary>
    public bool InHideArea;

    // On its way to a box, and hiding in it.
    public bool InFindBox;
    public bool InHideBox;

    // Carrying a box to the edge of the ground where boxes belong, and hiding there.
    public bool GoHide;
    public bool InHide;

    /// <summary>Drawn for each flight: 1 rules out looking for a box.</summary>
    public int UseHideBox;

    /// <summary>The hiding time left; when negative, the time until it may hide again.</summary>
    public float MaxHideTime;

    public bool IsHiding => InHide || InHideArea || InHideBox;

    private bool HasBox => RelateCharactor.childBox.Exists();

    /// <summary>A bird overhead gives any box away.</summary>
    private bool IsDisguised => HasBox && !RelateCharactor.BirdPursueMe;

    private void LookForCover(Vector3 threat, float distance)
    {
        var wantsBox = !HasBox && !InFindBox && UseHideBox == 0 && !RelateCharactor.BirdPursueMe;
        if (wantsBox && distance is >= BoxSearchFrom and < BoxSearchUntil)
        {
            InFindBox = pAIMapData.GetClosetBox(CurrentPos, out var box, threat, BoxRange);
            if (InFindBox)
                RouteTo(box);
        }
        else if (HasBox && !GoHide && distance >= CHiCheckOrvelDis * EdgeSearchShare)
        {
            GoHide =
                RelateCharactor.CurrentNavAgent.FindClosestEdge(out var edge, pAIMapData.HideBoxArea)
                && DistanceTo(edge.Position) < EdgeRange;
            if (GoHide)
                RouteTo(edge.Position);
        }
    }

    private void HideInGrass(float distance)
    {
        var isCovered = RelateCharactor.CurrentSMR?.Layer == MatchLayers.HiddenInGrass;
        InHideArea = InHideArea
            ? isCovered && distance > AtHeelsDistance && distance <= CHiCheckOrvelDis * HidingNeededShare
            : isCovered && distance > GrassUnseenDistance && MaxHideTime > 0;
    }

    private void HideInBox(Vector3 threat, float distance)
    {
        if (!InFindBox)
            return;
        InHideBox |= HasBox && MaxHideTime > 0;
        if (!InHideBox)
            return;

        if (!IsDisguised || distance <= BoxFoundOutDistance)
        {
            InHideBox = InFindBox = false;
            PlanFlight(threat);
        }
        else if (distance > CHiCheckOrvelDis)
        {
            InHideBox = InFindBox = false;
            EndFlight();
        }
    }

    private void HideAtEdge(float distance)
    {
        if (!InHide || (IsDisguised && distance > FoundOutDistance && distance <= CHiCheckOrvelDis * HidingNeededShare))
            return;
        InHide = false;
        TargetObjList.Clear();
        BackToWork();
    }

    private void SpendHidingTime()
    {
        if (!IsHiding)
            RecoverHidingTime();
        else if (MaxHideTime >= 0)
            MaxHideTime -= Time.Delta;
        else
        {
            StopHiding();
            MaxHideTime = Draw(35, 80) * -0.1f;
        }
    }

    private void RecoverHidingTime()
    {
        if (MaxHideTime > 0)
            return;
        MaxHideTime += Time.Delta;
        if (MaxHideTime >= 0)
            MaxHideTime = Draw(35, 100) * 0.1f;
    }

    private void StopHiding() => InHide = InHideArea = InHideBox = false;
}
