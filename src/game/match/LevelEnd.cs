namespace Plucky.Game;

/// <summary>Says when a match is over, and what its outcome is worth to one player. It knows no scene objects.</summary>
public sealed class LevelEnd(int lmId, IEnumerable<int> ckId)
{
    // A player's state is one of these, or else its hit points.
    public const int Escaped = 99;
    public const int Dead = -1;
    public const int Disconnected = -2;

    public const int ForcedLoss = -1;
    public const int NaturalResult = 0;
    public const int ForcedWin = 1;

    private const int MostChickens = 4;

    public PStateInfo lmState = new(lmId, MatchRules.Unhurt);

    // An array rather than a list: a list of these has no code made ahead of time, and its first use in a match would
    // stop a frame to compile it.
    public readonly PStateInfo[] list_ckState = [.. ckId.Select(id => new PStateInfo(id, MatchRules.Unhurt))];

    /// <summary>The deaths that the hunter needs, by the number of chickens.</summary>
    public readonly int[] lmWin_ckDead = [0, 1, 1, 2, 3];
    public readonly int[] score_winOrLose = [10, -10];

    /// <summary>By the number of chickens that count for a side: the dead for the hunter, the others for a chicken.</summary>
    public readonly int[] score_killOrOut = [0, 5, 10, 15, 20];
    public readonly int[] coin_winOrLose = [25, 5];

    /// <summary>For each chicken that counts, by side.</summary>
    public readonly int[] coin_killOrOutOne = [15, 10];
    public readonly int coin_myOut = 15;

    public bool SetAndCheakIsEnd(int netId, int state)
    {
        if (lmState.netId == netId)
            lmState.state = state;
        for (var index = 0; index < list_ckState.Length; index++)
        {
            if (list_ckState[index].netId == netId)
            {
                list_ckState[index] = new(netId, state);
                break;
            }
        }
        return CheakIsEnd();
    }

    public bool CheakIsEnd()
    {
        if (lmState.state == Disconnected)
            return true;
        foreach (var chicken in list_ckState)
        {
            if (chicken.state is > 0 and not Escaped)
                return false;
        }
        return list_ckState.Length > 0;
    }

    public ClientEndInfo Client_GetMyEndInfo(int group, int ckDeadNum, int ckCount, bool meIsOut, int useWin)
    {
        var isHunter = group == (int)CharGroupType.lm;
        var hunterWins = ckDeadNum >= lmWin_ckDead[Math.Min(ckCount, MostChickens)];
        var isWin = useWin switch
        {
            ForcedLoss => false,
            ForcedWin => true,
            _ => hunterWins == isHunter,
        };

        var kills = Math.Min(ckDeadNum, MostChickens);
        var counted = isHunter ? kills : Math.Clamp(ckCount - ckDeadNum, 0, MostChickens);
        var outcome = isWin ? 0 : 1;
        return new()
        {
            group = group,
            isWin = isWin,
            ckDeadNum = kills,
            meIsOut = meIsOut,
            score = [score_winOrLose[outcome], score_killOrOut[counted], 0],
            coin = [coin_winOrLose[outcome], counted * coin_killOrOutOne[group], meIsOut ? coin_myOut : 0],
        };
    }

    public record struct PStateInfo(int netId, int state);

    /// <summary>One player's result. The lists hold the shares for the outcome, the chickens counted and escaping.</summary>
    public struct ClientEndInfo()
    {
        public int group;
        public bool isWin;
        public int ckDeadNum;
        public bool meIsOut;
        public List<int> score = [0, 0, 0];
        public List<int> coin = [0, 0, 0];
    }
}
