/*
 * Keeps the player's record in pData and moves it between the server, the preferences and the
 * getters. Net_GetPlayerData picks the source, the preferences without a client and the server
 * with one, and both ways end in Adopt, which replaces pData. On the device the numbers, the name
 * and the tutorial progress lie under three separate keys, so each has its own save method.
 * SaveLocalPlayerData and Local_GetPlayerData must agree on the names inside the stored text.
 */
namespace Plucky.Game;

public static partial class PlayerData
{
    public sealed partial class Manager
    {
        private const string PLAYER_NAME = "PLAYER_NAME";
        private const string PLAYER_DATA = "PLAYER_DATA";
        private const string TUTORIAL = "TUTORIAL";

        /// <summary>
        /// The empty account marks a record that was never loaded; SaveLocalPlayerData tests for
        /// it.
        /// </summary>
        private Net_PlayerData pData = new() { Account = "" };

        public int GetPlayerPid() => pData.PID;

        public string GetPlayerName() => pData.PName ?? "";

        public int GetPlayerAvatar() => pData.Portrait;

        public int GetPlayerSex() => pData.Gender;

        public int GetLMScore() => pData.LScore;

        public int GetCKScore() => pData.CScore;

        public int GetTutorialProgress() => pData.TutorialProgress;

        /// <param name="callback">Gets the record and where it came from: "net", "local", or "no" with no record.</param>
        public void Net_GetPlayerData(Action<Net_PlayerData?, string>? callback)
        {
            if (client == null)
            {
                // The stored text holds neither account nor name, so both are filled in here.
                // Without the account, SaveLocalPlayerData would take the record for an unloaded
                // one and write nothing.
                var stored = Local_GetPlayerData();
                stored.Account = GetDeviceId(mustDevice: false);
                stored.PName = Local_GetPlayerName();
                Adopt(stored);
                callback?.Invoke(pData, "local");
                return;
            }

            client.GetPlayerData(
                GetDeviceId(mustDevice: false),
                record =>
                {
                    // A null answer leaves the earlier record in place, so the getters keep
                    // returning the last values that were loaded.
                    if (record != null)
                        Adopt(record);
                    callback?.Invoke(record, record != null ? "net" : "no");
                }
            );
        }

        public void SaveLocalPlayerData()
        {
            // Before the first load the record is all zeros, which must not replace what is stored.
            if (string.IsNullOrEmpty(pData.Account))
                return;
            Preferences.SetString(
                PLAYER_DATA,
                $"Coin:{pData.Coin}|Ruby:{pData.Ruby}|AdCoin:{pData.AdCoin}|RMB:{pData.Cash}"
                    + $"|Portrait:{pData.Portrait}|Gender:{pData.Gender}|LScore:{pData.LScore}|CScore:{pData.CScore}"
            );
        }

        public Net_PlayerData Local_GetPlayerData()
        {
            var stored = new Dictionary<string, int>();
            foreach (var entry in Preferences.GetString(PLAYER_DATA).Split('|'))
            {
                // An entry that is not exactly a name and a value is skipped, and a name that is
                // missing later reads as 0. From "Coin:50|Ruby" come Coin 50 and Ruby 0. If a name
                // occurs twice, the last entry wins.
                if (entry.Split(':') is [var key, var value])
                    stored[key] = FlatText.Int(value) ?? 0;
            }

            return new Net_PlayerData
            {
                Coin = stored.GetValueOrDefault("Coin"),
                Ruby = stored.GetValueOrDefault("Ruby"),
                AdCoin = stored.GetValueOrDefault("AdCoin"),
                Cash = stored.GetValueOrDefault("RMB"),
                Portrait = stored.GetValueOrDefault("Portrait"),
                Gender = stored.GetValueOrDefault("Gender"),
                LScore = stored.GetValueOrDefault("LScore"),
                CScore = stored.GetValueOrDefault("CScore"),
            };
        }

        /// <summary>
        /// Until a name has been saved, the account id stands in for it.
        /// </summary>
        public string Local_GetPlayerName() => Preferences.GetString(PLAYER_NAME, GetDeviceId(mustDevice: false));

        public void SavePNameToLocal(string name) => Preferences.SetString(PLAYER_NAME, name);

        public int Local_TutorialProgress() => Preferences.GetInt(TUTORIAL);

        public void SaveTutorialProgressToLocal(int progress) => Preferences.SetInt(TUTORIAL, progress);

        /// <summary>
        /// Changes the given object itself, so a callback that gets the record afterwards sees the
        /// corrected values. Negative scores become 0, and tutorial progress never falls behind the
        /// device: 3 in the record and 5 in the preferences give 5.
        /// </summary>
        private void Adopt(Net_PlayerData record)
        {
            pData = record;
            pData.LScore = Math.Max(0, record.LScore);
            pData.CScore = Math.Max(0, record.CScore);
            pData.TutorialProgress = Math.Max(record.TutorialProgress, Local_TutorialProgress());
        }
    }
}
