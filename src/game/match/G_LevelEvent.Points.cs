namespace Plucky.Game;

// The points that decide the match's best player. The tables' rows are those of MvpRow.
public sealed partial class G_LevelEvent
{
    /// <summary>The chickens need only five of the seven gears, so two closed ones are no merit of the hunter's.</summary>
    private const int SpareGears = 2;

    public readonly (int Step, int Cap)[] MVP_LmInfo = [(2, 20), (5, 20), (5, 20), (5, 20), (20, 20)];
    public readonly (int Step, int Cap)[] MVP_CkInfo = [(4, 10), (1, 20), (1, 20), (5, 15), (15, 15), (20, 20)];
    public readonly int[] MVP_Lm = new int[5];

    /// <summary>In the order of the controller's chickens, as are the two lists below.</summary>
    public readonly List<int[]> MVP_Ck = [];
    public readonly List<float> CkCloseLm = [];
    public readonly List<Dictionary<int, float>> list_ckToGear = [];
    public bool mvpIsInit;
    public float closeLmDis = 5;

    /// <summary>The unbroken seconds near the hunter that earn a point.</summary>
    public float closeLmUp1 = 2;

    /// <summary>The gear hit points that earn a point.</summary>
    public float ckOpenGearDown1 = 7;

    public void MVP_Init()
    {
        MVP_Ck.Clear();
        foreach (var _ in level.ckCtrl)
        {
            MVP_Ck.Add(new int[MVP_CkInfo.Length]);
            CkCloseLm.Add(0);
            list_ckToGear.Add([]);
        }
        mvpIsInit = true;
    }

    public void MVP_AddScore(CharGroupType group, CharacterCtrl? ctrl, int index)
    {
        if (!mvpIsInit)
            return;
        if (group == CharGroupType.lm)
            AddStep(MVP_Lm, MVP_LmInfo, index);
        else if (MVP_Ck.ElementAtOrDefault(level.ckCtrl.IndexOf(ctrl!)) is { } points)
            AddStep(points, MVP_CkInfo, index);
    }

    /// <param name="win">Whether the owner won.</param>
    public void SetMVPWinScore(bool win)
    {
        var ownerIsChicken = level.ownerCtrl.IsChicken;
        if (win && ownerIsChicken)
            level.ckCtrl.ForEach(chicken => MVP_AddScore(CharGroupType.ck, chicken, MvpRow.ChickenWin));
        else if (win)
            MVP_AddScore(CharGroupType.lm, level.lmCtrl, MvpRow.HunterWin);

        var hunterWon = win != ownerIsChicken;
        if (hunterWon || level.IsEscTime)
        {
            for (var closed = level.list_gear.Count(info => info.hp > 0); closed > SpareGears; closed--)
                MVP_AddScore(CharGroupType.lm, level.lmCtrl, MvpRow.HunterKill);
        }

        Week_GameEndScore(win);
        if (level.gManager.roomType == GameRoomType.room)
            Week_AddOne(QuestEnum.一局自定义游戏, 1);
    }

    /// <summary>The best player; the hunter wins a tie. Asking also hands the match's quest counts over.</summary>
    public MVPEndInfo MVP_GetEnd()
    {
        var best = new MVPEndInfo(level.lmCtrl, MVP_Lm.Sum());
        foreach (var (chicken, points) in level.ckCtrl.Zip(MVP_Ck))
            if (points.Sum() > best.score)
                best = new(chicken, points.Sum());

        if (best.ctrl == level.ownerCtrl)
            CountMvpQuest();
        Week_GameEndAction();
        return best;
    }

    /// <summary>The cap is tested first, so a row's last step may carry it beyond.</summary>
    private static void AddStep(int[] points, (int Step, int Cap)[] rows, int row)
    {
        if (row < rows.Length && points[row] < rows[row].Cap)
            points[row] += rows[row].Step;
    }

    private void RewardDaring(int index, CharacterCtrl chicken)
    {
        // One that is out of play rides along with whoever it watches, at no risk.
        var isNear = !chicken.IsOutOfPlay && level.lmCtrl is { } hunter && chicken.DistanceTo(hunter) <= closeLmDis;
        CkCloseLm[index] = isNear ? CkCloseLm[index] + Time.Delta : 0;
        if (CkCloseLm[index] < closeLmUp1)
            return;
        MVP_AddScore(CharGroupType.ck, chicken, MvpRow.ChickenNearHunter);
        CkCloseLm[index] = 0;
    }

    private void RewardGearWork(int index, CharacterCtrl chicken)
    {
        var gear = chicken.cOpenIndex;
        if (!chicken.IsOpeningGear || !level.list_gear.HasIndex(gear))
            return;

        var (hp, hpAtLastPoint) = (level.list_gear[gear].hp, list_ckToGear[index]);
        if (hpAtLastPoint.TryAdd(gear, hp) || hpAtLastPoint[gear] - hp < ckOpenGearDown1)
            return;
        MVP_AddScore(CharGroupType.ck, chicken, MvpRow.ChickenGearWork);
        hpAtLastPoint[gear] = hp;
    }

    public record struct MVPEndInfo(CharacterCtrl? ctrl, int score);
}
