/*
 * Changes the player's name, avatar, gender and scores, and records tutorial progress and reports
 * on other players. The name, avatar, gender and score requests share one pattern: ask the server,
 * or accept at once when there is no client, and only on success update pData, save, raise the
 * event and lastly run the callback. A callback therefore sees the new profile, and a failed
 * request leaves it untouched. Avatar and gender both go through Choose, while scores end in
 * StoreScores.
 */
namespace Plucky.Game;

public static partial class PlayerData
{
    public sealed partial class Manager
    {
        public const int NameChanged = 0;
        public const int NameTaken = 1;
        public const int NameFailed = 2;

        /// <summary>
        /// Shares the callback's int with the chosen value, so -1 cannot serve as an avatar or
        /// gender.
        /// </summary>
        private const int ChoiceFailed = -1;

        public event Action<string>? OnPlayerNameChance;
        public event Action<int>? OnPlayerAvatarChance;
        public event Action<int>? OnPlayerSexChance;

        /// <summary>The hunter side's total, then the chickens'.</summary>
        public event Action<int, int>? OnScoreChance;

        /// <param name="callback">Gets <see cref="NameChanged"/>, <see cref="NameTaken"/> or <see cref="NameFailed"/>.</param>
        public void Net_SetPlayerName(string name, Action<int>? callback)
        {
            // With no client there is nobody to refuse the name, so it is accepted at once.
            if (client == null)
                OnAnswer(DBClient.Ok);
            else
                client.ChangeName(
                    new Net_PlayerData { Account = GetDeviceId(mustDevice: false), PName = name },
                    OnAnswer
                );

            void OnAnswer(string answer)
            {
                // The server refuses a name by quoting it, and a short name may be part of "ok" or "timeout".
                var result = answer switch
                {
                    DBClient.Ok => NameChanged,
                    DBClient.TimedOut => NameFailed,
                    _ => answer.Contains(name) ? NameTaken : NameFailed,
                };
                // The profile changes only on acceptance, and listeners such as the leaderboard
                // get the name before the caller gets the result.
                if (result == NameChanged)
                {
                    pData.PName = name;
                    // The name is saved by a call of its own, not through SaveLocalPlayerData.
                    SavePNameToLocal(name);
                    OnPlayerNameChance?.Invoke(name);
                }
                callback?.Invoke(result);
            }
        }

        /// <param name="callback">Gets the avatar, or -1 on failure.</param>
        public void Net_SetPlayerAvatar(int avatar, Action<int>? callback) =>
            Choose(
                avatar,
                pData.Portrait,
                (server, answer) => server.UpdatePortrait(avatar, answer),
                () =>
                {
                    // Runs only once the choice is accepted, so a refused avatar is neither stored
                    // nor announced.
                    pData.Portrait = avatar;
                    SaveLocalPlayerData();
                    OnPlayerAvatarChance?.Invoke(avatar);
                },
                callback
            );

        /// <param name="callback">Gets the gender, or -1 on failure.</param>
        public void Net_SetPlayerSex(int gender, Action<int>? callback) =>
            Choose(
                gender,
                pData.Gender,
                (server, answer) => server.UpdateGender((byte)gender, answer),
                () =>
                {
                    pData.Gender = gender;
                    SaveLocalPlayerData();
                    OnPlayerSexChance?.Invoke(gender);
                },
                callback
            );

        /// <param name="group">The side that was played: 0 for the hunter, anything else for the chickens.</param>
        public void Net_SetScoreAdd(int num, int group, Action<bool>? callback)
        {
            // Just one side gains: 12 points for group 0 give (12, 0), and for any other group (0,
            // 12).
            var (hunterGain, chickenGain) = group == (int)CharGroupType.lm ? (num, 0) : (0, num);
            if (client == null)
            {
                // With no server to add them up, the gain is added to the local totals here.
                StoreScores(pData.LScore + hunterGain, pData.CScore + chickenGain);
                callback?.Invoke(true);
                return;
            }

            // The old totals and this match's gain travel in separate fields; the gain is not yet
            // part of LScore or CScore.
            var upload = new Net_PlayerData
            {
                Account = GetDeviceId(mustDevice: false),
                PName = pData.PName,
                LScore = pData.LScore,
                CScore = pData.CScore,
                CurrentLScore = hunterGain,
                CurrentCScore = chickenGain,
            };
            client.UploadScore(
                upload,
                (totals, answer) =>
                {
                    var isOk = answer == DBClient.Ok && totals != null;
                    // The server's totals replace the local ones, so the gain must not be added
                    // again here. An ok answer without totals counts as a failure.
                    if (isOk)
                        StoreScores(totals!.LScore, totals.CScore);
                    callback?.Invoke(isOk);
                }
            );
        }

        /// <summary>
        /// Kept on the device only: no request is made, and the callback gets true in every case.
        /// </summary>
        public void UpdateTutorialProgress(int progress, Action<bool>? callback)
        {
            pData.TutorialProgress = progress;
            SaveTutorialProgressToLocal(progress);
            callback?.Invoke(true);
        }

        /// <param name="report">A "1" or "0" for each reason, the first being the highest bit.</param>
        public void Net_PlayerReport(int pid, string report) =>
            client?.ReportPlayerAction(pid, Convert.ToInt32(report, fromBase: 2));

        /// <summary>
        /// The shared path for a single-value choice: ask sends the request and apply stores the
        /// value. The caller passes the current value so that an unchanged choice can be spotted.
        /// </summary>
        private void Choose(
            int value,
            int current,
            Action<DBClient, Action<string>> ask,
            Action apply,
            Action<int>? callback
        )
        {
            // Picking the current value again counts as success, but makes no request, save or
            // event.
            if (value == current)
                callback?.Invoke(value);
            else if (client == null)
                OnAnswer(DBClient.Ok);
            else
                ask(client, OnAnswer);

            void OnAnswer(string answer)
            {
                if (answer == DBClient.Ok)
                    apply();
                // The callback comes after apply and gets the chosen value itself on success.
                callback?.Invoke(answer == DBClient.Ok ? value : ChoiceFailed);
            }
        }

        /// <summary>
        /// Takes whole totals, not gains, and raises negative ones to 0. The event passes the
        /// values as stored, hunter first.
        /// </summary>
        private void StoreScores(int hunter, int chicken)
        {
            pData.LScore = Math.Max(0, hunter);
            pData.CScore = Math.Max(0, chicken);
            SaveLocalPlayerData();
            OnScoreChance?.Invoke(pData.LScore, pData.CScore);
        }
    }
}
