using static Plucky.Game.MatchRules;

namespace Plucky.Game;

// What an action would reach: the hunter's victim, a bomb group, the mate to cure, rescue or copy.
public sealed partial class CharacterCtrl
{
    private const float SwingReachForObjects = 5.5f;
    private const float HunterBombReachFactor = 1.5f;
    private const float CopyReach = 5;

    /// <summary>The nearest thing in front of the hunter, measured on the ground.</summary>
    public LmAttackInfo FireHitCheck(bool isRush, bool isHong)
    {
        var origin = Object.Position;
        LmAttackInfo met = default;
        var nearest = float.PositiveInfinity;
        foreach (var target in ObjectsInCone(isRush))
        {
            var levelWithHunter = target.Position with { Y = origin.Y };
            var distance = Vector3.Distance(origin, levelWithHunter);
            if (distance >= nearest)
                continue;

            var character = target.Get<CharacterCtrl>();
            if (isHong)
            {
                if (character is { HP: <= 0, beHonged: false, IsOutOfPlay: false })
                    (met, nearest) = (new(ckCtrl: character), distance);
            }
            else if (character is { HP: > 0 })
            {
                // Even a chicken behind a wall keeps the swing from reaching what lies beyond it.
                nearest = distance;
                if (!HitGeometry.IsViewBlocked(origin, levelWithHunter))
                    met = new(ckCtrl: character);
            }
            else if (target.Get<G_SceneObs>() is { } obstacle)
                (met, nearest) = (new(obs: obstacle), distance);
            else if (target.Get<G_SceneBox>() is { } box)
                (met, nearest) = (new(box: box), distance);
        }
        return met == default ? new(boom: BombGroupInReach(HunterBombReachFactor)) : met;
    }

    /// <returns>The id of a bomb group that this chicken could take a bomb from, or -1.</returns>
    public int CKCheakBoom() => childBoom.Exists() || !CanAct ? -1 : BombGroupInReach(1)?.id ?? -1;

    /// <summary>The nearest mate to rescue (<paramref name="hp"/> 0) or to cure (1).</summary>
    public CharacterCtrl? CkCheakCk(int hp) =>
        hp switch
        {
            0 => NearestMate(FirstAidReach, static mate => mate is { HP: 0, IsBeingTended: false, isBeHonging: false }),
            1 => NearestMate(
                FirstAidReach,
                static mate => mate is { HP: 1, IsBeingTended: false, isCannotCure: false }
            ),
            _ => null,
        };

    public void CheakCureOne()
    {
        if (!HasSkillOf(CharType.cure) || isCuring != NotStarted)
            return;
        var mate = CkCheakCk(1);
        if (mate is null || !OtherCureSelf(mate))
            cureOne = mate;
    }

    public void CheakHelpOne()
    {
        if (isHelp == NotStarted)
            helpOne = CkCheakCk(0);
    }

    public void CheakCopyOne()
    {
        if (charType != CharType.copy || !IsOwnerOrBot)
            return;
        copyOne =
            HP > 0 && skill1Time <= 0
                ? NearestMate(CopyReach, static mate => mate is { HP: > 0, charType: not CharType.copy })
                : null;
        foreach (var chicken in levelCon.ckCtrl)
            chicken.pNameShow?.ShowCopySkill(chicken == copyOne);
    }

    /// <summary>Whether the other chicken is healing itself with its player skill.</summary>
    /// <remarks>Only this device's player has its skill in <see cref="playerSkill"/>; another player's sits on its object.</remarks>
    public bool OtherCureSelf(CharacterCtrl theCtrl) =>
        (theCtrl.playerSkill ?? theCtrl.Object.Get<G_SumSkillObj>()).IsSpellingHealth();

    private bool IsBeingTended => otherCureMe || otherHelpMe;

    private IEnumerable<SceneObject> ObjectsInCone(bool isRush)
    {
        var characters = Physics.OverlapSphere(
            Object.Position,
            isRush ? RushReach : SwingReach,
            MatchLayers.Mask(MatchLayers.Character)
        );
        var objects = Physics.OverlapSphere(
            Object.Position,
            isRush ? RushReach : SwingReachForObjects,
            MatchLayers.Mask(MatchLayers.FieldObject)
        );
        var degrees = SwingDegrees(charType);
        return characters
            .Concat(objects)
            .Select(collider => collider.Object)
            .Where(target => target != Object && HitGeometry.AngleTo(Object, target.Position) <= degrees);
    }

    private G_BoomGroup? BombGroupInReach(float reachFactor)
    {
        foreach (var group in levelCon.boomManager.dic_boomGroup.Values)
            if (group.state == G_BoomGroup.BoomGroupState.wait && DistanceTo(group) <= group.cheakDis * reachFactor)
                return group;
        return null;
    }

    private CharacterCtrl? NearestMate(float reach, Predicate<CharacterCtrl> suits)
    {
        CharacterCtrl? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var mate in levelCon.ckCtrl)
        {
            if (mate == this || mate.IsOutOfPlay || !suits(mate))
                continue;
            var distance = DistanceTo(mate);
            if (distance <= reach && distance < nearestDistance)
                (nearest, nearestDistance) = (mate, distance);
        }
        return nearest;
    }
}
