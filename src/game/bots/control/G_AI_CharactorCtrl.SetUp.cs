namespace Plucky.Game;

// Each bot draws a temperament of its own. The longer the player's win streak, the harder the draw makes the match.
public sealed partial class G_AI_CharactorCtrl
{
    private const int MostWinsCounted = 5;
    private const float ChickenBombRange = 65;
    private const float HunterBombRange = 30;
    private const float RescueRange = 55;
    private const float HealerRescueRange = 155;

    /// <summary>Bots go farther for a rescue when the player is on their side.</summary>
    private const float TeamMateRescueFactor = 1.75f;

    /// <summary>How far the hunter sees.</summary>
    public float OrvelMaxCheckDis;

    /// <summary>Bounds the distance at which the hunter swings, in tenths of a unit.</summary>
    public int OrvelAttMaxDis;

    /// <summary>Bounds the hunter's reaction time in a chase, in milliseconds.</summary>
    public int OrvelAttCT;

    /// <summary>Half the width of the hunter's sight cone, in degrees.</summary>
    public float OrvelCheckAngle;

    /// <summary>The percent chance that a patrol goes on towards the nearest chicken.</summary>
    public int OrvelCheckRate;

    /// <summary>How far a chicken goes for a rescue.</summary>
    public float ChiCheckMemberDis;

    /// <summary>A chicken flees from a hunter nearer than this.</summary>
    public float CHiCheckOrvelDis;
    public float CheckBoomDis;

    private int ExitArea;

    protected override void OnStart()
    {
        pAIMapData = G_AI_MapDate.GetSingle();
        CurrentPos = Object.Position;
        TarPosList.Add(CurrentPos);
        InGenActive = InHideArea = InHideBox = InFindBox = false;
        InCheckWarningArea = true;

        var wins = Math.Clamp(pAIMapData.WinCount, 0, MostWinsCounted);
        if (RelateCharactor.IsChicken)
            SetUpChicken(wins);
        else
            SetUpHunter(wins);

        ExitArea = 1 << NavAreas.IndexOf("ExitArea");
        Scenes.FindByTag(G_AI_GroupMgr.Tag)?.Get<G_AI_GroupMgr>()?.AIList.Add(this);
    }

    private void SetUpChicken(int wins)
    {
        CheckBoomDis = ChickenBombRange;
        var range =
            (wins * 0.06f + 0.7f) * (RelateCharactor.charType == CharType.cure ? HealerRescueRange : RescueRange);
        var edge = 6 * wins;
        if (pLvMgr?.ownerCtrl is { IsChicken: true })
        {
            ChiCheckMemberDis = Math.Min(HealerRescueRange, range * TeamMateRescueFactor);
            CHiCheckOrvelDis = Draw(50 - edge, 101 - edge) * 0.01f * 20 + 18;
        }
        else
        {
            ChiCheckMemberDis = range * Math.Clamp(edge / 20f, 0.5f, 1.125f);
            CHiCheckOrvelDis = Draw(edge + 30, edge + 71) * 0.01f * 33 + 5;
        }
        SendMSGCT = SendMSGMaxCT = Draw(0, 31) + 8;
        MaxHideTime = Draw(35, 80) * 0.1f;
    }

    private void SetUpHunter(int wins)
    {
        IsOrvel = true;
        ActionCode = BotAction.Patrol;
        var edge = 15 * wins;
        OrvelMaxCheckDis = Draw(edge, edge + 25) * 0.01f * 5 + 8.5f;
        OrvelAttMaxDis = Draw(1, 16) + ShortestSwingTenths;
        OrvelAttCT = Draw(10, 676) + QuickestReactionMilliseconds;
        OrvelCheckAngle = Draw(0, 96) + 80;
        OrvelCheckRate = edge + 27;
        CheckBoomDis = HunterBombRange;
    }
}
