/*
 * Answers requests for a leaderboard or the player's own entry, from the cache when allowed and
 * otherwise by a load. Requests, waits and results are steps in one queue: Watch adds a step that
 * waits for the load's flag, and the finished load sets that flag and queues another step to
 * update the cache and call back. Boards come from the server, or from a made-up sample when there
 * is no client.
 */
namespace Plucky.Game;

public sealed partial class PD_LeaderBoard
{
    /// <summary>The seconds after which a loaded board is stale.</summary>
    private const int reloadSplit = 30;

    private const long PatienceMs = 5000;
    private const int SampleTopScore = 10_000;
    private const int MostSampleRows = 100;
    private const int SampleOwnScoreSpread = 50;

    private static readonly TimeSpan SampleDelay = TimeSpan.FromMilliseconds(500);

    /// <param name="callback">Gets the board and "cache", "ok" or "timeout". A late reply calls it again, with "ok".</param>
    public void GetLeaderBoardKer(int type, Action<LeaderBoard, string>? callback, bool forceLoad) =>
        Queue(() =>
        {
            Log.Info("GetLeaderBoardKer ");
            var cached = leaderBoardArray[type];
            // This may clear isLoaded on the cached board, so it has to come before the test
            // below.
            LeaderBoard.IsNeedReload(cached, reloadSplit);
            if (forceLoad || !cached.isLoaded)
            {
                LoadBoard(type, callback);
                return;
            }
            Log.Info("return data form cache ");
            callback?.Invoke(cached, "cache");
        });

    /// <summary>Gives the own entry; loading one makes up a sample, since the server has no such request.</summary>
    public void GetUserScoreKer(
        string account,
        int type,
        Action<int, LeaderBoardItem, string>? callback,
        bool forceLoad
    ) =>
        Queue(() =>
        {
            Log.Info("MyScore");
            // A cached own entry is not checked for age; only forceLoad passes it over.
            if (!forceLoad && myScore.TryGetValue(type, out var own))
                callback?.Invoke(type, own, "cache");
            else
                LoadOwnScore(account, type, callback);
        });

    /// <summary>
    /// Uses the format that ConverFromString reads, with falling scores so that row order is rank
    /// order; row 3 is "user_3,9997,name_3". With no rows the text is empty and the board stays
    /// empty.
    /// </summary>
    private static string SampleBoard() =>
        string.Join(
            "\r\n",
            Enumerable
                .Range(0, Rng.Range(0, MostSampleRows))
                .Select(row => $"user_{row},{SampleTopScore - row},name_{row}")
        );

    private void LoadBoard(int type, Action<LeaderBoard, string>? callback)
    {
        // The watch starts before the request, because Accept needs its flag and may run at once,
        // as it does for the sample.
        var load = Watch(onTimeout: () => callback?.Invoke(leaderBoardArray[type], "timeout"));
        Log.Info("Begin Load Data ");
        if (dbClient == null)
        {
            Accept(SampleBoard());
            return;
        }

        dbClient.GetRanking(
            (byte)type,
            text =>
            {
                // An empty or timed-out reply is dropped without setting the flag, so the watch
                // runs out and the caller gets the cached board with "timeout".
                if (text is not (null or "" or DBClient.TimedOut))
                    Accept(text);
            }
        );

        void Accept(string text)
        {
            // The new board is filled before it is shared, and the cache is only replaced in a
            // queued step. Its age counts from this moment, not from the request.
            var board = new LeaderBoard(type);
            board.ConverFromString(text);
            load.isLoaded = true;
            Queue(() =>
            {
                UpdateCacheLB(board, type);
                callback?.Invoke(board, "ok");
            });
        }
    }

    private void LoadOwnScore(string ownAccount, int type, Action<int, LeaderBoardItem, string>? callback)
    {
        var load = Watch(onTimeout: () => callback?.Invoke(type, new LeaderBoardItem(), "timeout"));
        var score = Rng.Range(SampleTopScore - SampleOwnScoreSpread, SampleTopScore);
        var item = new LeaderBoardItem(
            ownAccount,
            PlayerData.Manager.Instance.GetPlayerName(),
            score,
            LeaderBoardItem.Unranked
        );
        Task.Run(async () =>
        {
            Log.Info("Begin Load Data ");
            await Task.Delay(SampleDelay, Time.Provider);
            // Set on a worker thread to release the watch; the result itself goes back through the
            // queue.
            load.isLoaded = true;
            Log.Info("Load Complete");
            Queue(Apply);
        });

        void Apply()
        {
            // The rank is that of the first row with the same score. On a sample board of more
            // than 50 rows, a score of 9950 finds rank 50; with no match, or no loaded board, the
            // entry stays Unranked.
            if (leaderBoardArray[type].isLoaded)
                item.rank =
                    leaderBoardArray[type].itemList.Find(row => row.score == score)?.rank ?? LeaderBoardItem.Unranked;
            UpdateUserScoreKer(item, type);
            callback?.Invoke(type, item, "ok");
        }
    }

    /// <summary>Holds the queue until a load has ended or has taken too long.</summary>
    private LoadState Watch(Action onTimeout)
    {
        var load = new LoadState();
        // The clock starts here, not when the step first runs, so time spent behind other steps
        // uses up the five seconds too.
        var started = Time.Milliseconds;
        AddFunc(() =>
        {
            // Checked before the time, so a load that ended before this step got its turn is not
            // reported as a timeout.
            if (load.isLoaded)
                return StepFinished;
            if (Time.Milliseconds - started < PatienceMs)
                return StepWaiting;
            Log.Info("time out");
            onTimeout();
            return StepFinished;
        });
        return load;
    }

    /// <summary>The one flag that a load, perhaps on a worker thread, shares with its watch.</summary>
    private sealed class LoadState
    {
        /// <summary>
        /// Volatile, so that the watch sees a value written by another thread.
        /// </summary>
        public volatile bool isLoaded;
    }
}
