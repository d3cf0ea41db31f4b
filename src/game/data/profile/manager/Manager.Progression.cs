namespace Plucky.Game;

public static partial class PlayerData
{
    public sealed partial class Manager
    {
        public event Action? OnUserDataChance;

        /// <summary>The player's level; valid once <see cref="userDataInit"/> is set.</summary>
        public SummonerLevel.UserData UserData { get; private set; } = null!;

        public bool userDataInit { get; private set; }

        /// <summary>The learned player skills; valid once <see cref="playerSkillInit"/> is set.</summary>
        public UserSumSkill PlayerSkill { get; private set; } = null!;

        public bool playerSkillInit { get; private set; }

        /// <summary>This week's quests; valid once <see cref="weekInit"/> is set.</summary>
        public UserDailiQuest WeekData { get; private set; } = null!;

        public bool weekInit { get; private set; }

        public void Net_GetUserData(Action<SummonerLevel.UserData?, bool>? callback)
        {
            userDataInit = false;
            PD_UserSumLevel.Instance.LoadUserData(
                (record, answer) =>
                {
                    var isOk = AdoptUserData(record, answer);
                    callback?.Invoke(record, isOk);
                },
                false
            );
        }

        /// <param name="callback">Gets the level reached and true, or -1 and false.</param>
        public void Net_AddPlayerExp(int exp, Action<int, bool>? callback) =>
            PD_UserSumLevel.Instance.AddExp(
                exp,
                (record, answer) =>
                {
                    var isOk = answer == DBClient.Ok && record != null;
                    callback?.Invoke(isOk ? record!.level : -1, isOk);
                }
            );

        public void Net_GetPlayerSkill(Action<UserSumSkill>? callback)
        {
            playerSkillInit = false;
            PD_UserSumSkill.Instance.LoadUserData(
                record =>
                {
                    PlayerSkill = record;
                    playerSkillInit = true;
                    callback?.Invoke(record);
                },
                false
            );
        }

        public void Net_GetWeekData()
        {
            weekInit = false;
            PD_UserDailiQuest.Instance.LoadUserData(
                (answer, record) =>
                {
                    if (answer != DBClient.Ok)
                        return;
                    WeekData = record;
                    weekInit = true;
                },
                false
            );
        }

        /// <summary>
        /// Fetches the record and the level anew, after the server has changed them by itself. A level that the
        /// server's settlement raised is told to the lobby as one that the lobby's own upload raised would be: its
        /// notice waits behind the boxes, long enough for the answer to be in.
        /// </summary>
        internal void ReloadAfterSettlement()
        {
            Net_GetPlayerData(null);
            int? levelBefore = userDataInit ? UserData.level : null;
            PD_UserSumLevel.Instance.LoadUserData(
                (record, answer) =>
                {
                    if (AdoptUserData(record, answer) && record!.level > levelBefore)
                        LastData.Instance.levelUp = new() { isUp = true, levelNow = record.level };
                },
                true
            );
        }

        private bool AdoptUserData(SummonerLevel.UserData? record, string answer)
        {
            if (answer != DBClient.Ok || record == null)
                return false;
            UserData = record;
            userDataInit = true;
            OnUserDataChance?.Invoke();
            return true;
        }
    }
}
