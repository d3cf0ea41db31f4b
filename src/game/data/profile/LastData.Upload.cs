/*
 * Sends the last match's reward to the profile as a chain of requests, each waited for before the
 * next. Net_UpGameReward starts the routine Upload, which adds experience, then coins, then score,
 * clears gameReward and calls back. Step wraps each request: it turns the callback into a wait and
 * leaves the outcome in rewardString. The callback and the reward are shared fields, so one upload
 * should finish before another begins.
 */
namespace Plucky.Game;

public static partial class PlayerData
{
    public sealed partial class LastData
    {
        private Action? OnUpGameReward;

        /// <summary>The upload's last finished step and whether it succeeded.</summary>
        public string rewardString { get; private set; } = "";

        /// <summary>Uploads <see cref="gameReward"/>, and calls back whether or not that worked.</summary>
        public void Net_UpGameReward(Action? callback)
        {
            // Cleared first, so a level-up from an earlier upload is not reported again when this
            // one adds no experience.
            levelUp = new();
            OnUpGameReward = callback;
            StartRoutine(Upload(Manager.Instance));
        }

        private Routine Upload(Manager profile)
        {
            rewardString = "";
            var coins = gameReward.coin + gameReward.adCoin;
            if (coins > 0)
            {
                // Experience comes from the match coins alone; coins from a video add none.
                if (gameReward.coin > 0)
                    yield return Wait.For(UploadExperience(profile));
                yield return Wait.For(UploadCoinsAndScore(profile, coins));
                // Cleared even if a step failed, so the same reward is not sent twice.
                gameReward = new();
            }
            OnUpGameReward?.Invoke();
        }

        private Routine UploadExperience(Manager profile)
        {
            var loaded = false;
            yield return Step(
                nameof(profile.Net_GetUserData),
                done => profile.Net_GetUserData((_, isOk) => done(loaded = isOk))
            );
            // Without fresh user data the level would be unreliable, so experience is skipped;
            // Upload still goes on to the coins.
            if (!loaded)
                yield break;

            // Read after loading and before adding, since it both sets the amount of experience
            // and is what the new level is compared with.
            var levelBefore = profile.UserData.level;
            var exp = MatchExperience.For(levelBefore, gameReward.coin);
            yield return Step(
                nameof(profile.Net_AddPlayerExp),
                done =>
                    profile.Net_AddPlayerExp(
                        exp,
                        (level, isOk) =>
                        {
                            done(isOk);
                            if (isOk)
                                OnExperienceAdded(levelBefore, level);
                        }
                    )
            );
        }

        private void OnExperienceAdded(int levelBefore, int levelNow)
        {
            levelUp = new() { isUp = levelNow > levelBefore, levelNow = levelNow };
            if (GManager.Instance.isGuideGame)
                GuideHelper.Instance.SetGuideState(GuideMode.LmMatch, true, true);
        }

        /// <summary>
        /// With 100 match coins, 50 from a video and 100 already credited, a server is sent 150,
        /// while local mode adds only the missing 50.
        /// </summary>
        private Routine UploadCoinsAndScore(Manager profile, int coins)
        {
            // A server's total replaces the device's; without one, the end panel's coins would count twice.
            if (profile.GetDBClient() is null)
                coins -= gameReward.creditedCoin;

            var paid = false;
            yield return Step(
                nameof(profile.Net_SetCoinAdd),
                done => profile.Net_SetCoinAdd(coins, isOk => done(paid = isOk))
            );
            // The score follows only if the coins were accepted, and a score of 0 saves the
            // request.
            if (paid && gameReward.score != 0)
                yield return Step(
                    nameof(profile.Net_SetScoreAdd),
                    done => profile.Net_SetScoreAdd(gameReward.score, gameReward.group, done)
                );
        }

        /// <summary>Sends a request and waits for its answer.</summary>
        private Wait Step(string name, Action<Action<bool>> send)
        {
            // Local to each call, so steps cannot answer for one another. It exists before the
            // request is sent, so an answer that comes at once is not missed.
            var isAnswered = false;
            // Joins name and result, for example Net_SetCoinAddTrue; a later step overwrites it.
            send(isOk => (isAnswered, rewardString) = (true, name + isOk));
            return Wait.Until(() => isAnswered);
        }
    }
}
