namespace Plucky.Game;

// The hunter sees a chicken, runs it down and hooks it.
public sealed partial class G_AI_CharactorCtrl
{
    /// <summary>He keeps a chicken in view a little farther than he would first notice it.</summary>
    private const float SightKeptFactor = 1.15f;
    private const float SightInGrass = 5.5f;

    // Below these speeds a chicken in a box or in the grass goes unnoticed, and one in the open counts as standing.
    private const float BoxStillSpeed = 1;
    private const float GrassStillSpeed = 1.25f;
    private const float StandingSpeed = 0.5f;

    private const float UnderfootDistance = 0.1f;

    /// <summary>How far ahead of a running chicken he aims.</summary>
    private const float ChaseLead = 4.5f;
    private const float HookReach = 1.8f;
    private const int ShortestSwingTenths = 25;
    private const float BurstRange = 10;

    /// <summary>Turns a hunter on the chicken that taunts him, for as long as the chase lasts.</summary>
    public void SetPissOff(CharacterCtrl? Tar, float t)
    {
        if (IsOrvel && Tar.Exists())
            (ActionCode, CurrentTarget) = (BotAction.Chase, Tar);
    }

    private static bool IsFairGame(CharacterCtrl chicken) =>
        !chicken.beHonged && !chicken.IsOutOfPlay && !IsStillReading(chicken);

    /// <summary>
    /// The pages of a player's first match open over the running match, and nobody can read them and run at once:
    /// until he has closed them his chicken is left alone.
    /// </summary>
    private static bool IsStillReading(CharacterCtrl chicken) =>
        chicken == G_LevelControl.Instance?.ownerCtrl && UILevel.Instance is { IsShowingHowToPlay: true };

    private static float AgentSpeed(CharacterCtrl chicken) => chicken.CurrentNavAgent.Velocity.Length();

    /// <summary>A bot's pace shows in its agent, and a player's in the character itself.</summary>
    private static float Pace(CharacterCtrl chicken) => Math.Max(chicken.CurrentSpeed, AgentSpeed(chicken));

    private static float DegreesBetween(Vector3 first, Vector3 second) =>
        Maths.AcosDegrees(Vector3.Dot(first.Normalized, second.Normalized));

    private void LookForChickens()
    {
        // After the clock the downed are hooked first, and a chicken on her feet does not draw him off them.
        var downedWaits = NearestDownedChicken() is not null;
        foreach (var chicken in pAIMapData.mChicken)
        {
            if (!Sees(chicken) || (downedWaits && chicken.HP > 0))
                continue;
            CurrentTarget = IsFairGame(chicken) ? chicken : null;
            if (CurrentTarget is not null)
            {
                ActionCode = BotAction.Chase;
                return;
            }
        }
        // Once the clock is out he is shown every chicken, and goes from one to the next as when the gears are open:
        // on his rounds among shut gears, chickens that keep out of his way could hold the match up for minutes.
        if (ActionCode == BotAction.Patrol && (pAIMapData.CheckAllGenerator() || pLvMgr is { IsEscTime: true }))
        {
            ActionCode = BotAction.Hunt;
            TarPosList.Clear();
            HeadForNearestChicken();
        }
    }

    private bool Sees(CharacterCtrl chicken) =>
        DistanceTo(chicken) < OrvelMaxCheckDis
        && DegreesBetween(Object.Forward, chicken.Object.Position - CurrentPos) < OrvelCheckAngle
        && !PassesForABox(chicken);

    private bool PassesForABox(CharacterCtrl chicken) =>
        chicken.childBox.Exists()
        && Pace(chicken) < BoxStillSpeed
        && (chicken.GetAreaMark(UnderfootDistance).Mask & pAIMapData.HideBoxArea) != 0;

    private void Chase()
    {
        if (CurrentTarget.OrNull() is not { cIsOut: false } prey)
        {
            (ActionCode, IsCheckBox) = (BotAction.Patrol, false);
            return;
        }

        var distance = DistanceTo(prey);
        // A player's agent never walks her: her running shows only in her own speed.
        var sight = prey.isInGrass && Pace(prey) < GrassStillSpeed ? SightInGrass : OrvelMaxCheckDis * SightKeptFactor;
        if (distance > sight || !IsFairGame(prey) || IsKeptFromTheDowned(prey))
            (ActionCode, CurrentTarget, IsCheckBox) = (BotAction.Patrol, null, false);
        else
        {
            if (prey.HP <= 0)
                GoToHook(prey, distance);
            else
                RunDown(prey, distance);
            StrikeObstacle();
        }
        UsingCharactorAbility(Time.Delta, distance);
    }

    /// <summary>
    /// After the clock a chicken on her feet, hurt or not, can keep just out of his reach for minutes, while those
    /// lying downed wait unhooked and the match with them: he leaves her for the downed, and hooks them first.
    /// </summary>
    private bool IsKeptFromTheDowned(CharacterCtrl prey) => prey.HP > 0 && NearestDownedChicken() is not null;

    private void GoToHook(CharacterCtrl prey, float distance)
    {
        HeadFor(prey.Object.Position);
        if (distance >= HookReach)
            return;
        Face(prey.Object.Position);
        RelateCharactor.UseSkill2();
        pAIMapData.AddSaveMemberArea(prey.Object.Position);
    }

    private void RunDown(CharacterCtrl prey, float distance)
    {
        var lead = Pace(prey) > StandingSpeed ? ChaseLead : 0;
        HeadFor(prey.Object.Position + prey.Object.Forward * lead);
        if (distance < Draw(ShortestSwingTenths, OrvelAttMaxDis) * 0.1f)
            RelateCharactor.UseSkill0();
    }

    private void UsingCharactorAbility(float tick, float Dis2Tar)
    {
        var isClosingIn = IsOrvel && ActionCode == BotAction.Chase && CurrentTrail is null && Dis2Tar < BurstRange;
        if (isClosingIn && RelateCharactor.charType == CharType.person)
            UseSkill1IfReady();
    }
}
