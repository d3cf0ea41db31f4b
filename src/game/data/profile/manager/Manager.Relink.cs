/*
 * Brings the link to the account server back and signs the player in again. Net_Relink and the
 * client's disconnect event both lead to Reconnect, where isLinking lets only one attempt run at a
 * time. CheakDBDelay then waits for the connection or the timeout, and SignInAgain follows if the
 * connection came. Both outcomes reach BackRelink, which frees isLinking and answers the callers
 * queued in onRelink. A sign-in by device sends the password last given to SetPassword.
 */
namespace Plucky.Game;

public static partial class PlayerData
{
    public sealed partial class Manager
    {
        private const long LongestSilenceMs = 12_000;
        private const float ConnectSeconds = 6f;
        private const float SignInAgainSeconds = 2f;

        private readonly Queue<Action<bool>?> onRelink = [];
        private bool isLinking;
        private bool relinkTimeout;

        // Kept in memory only, for signing in again.
        private string password = "";

        /// <summary>Raised when signing in again has been answered.</summary>
        public static event Action<bool>? Net_OnRelink;

        public void SetPassword(string pass) => password = pass;

        /// <summary>Makes sure that the link to the account server is alive, reconnecting if it is not.</summary>
        public void Net_Relink(Action<bool>? action, bool mustRelink = false)
        {
            // Local mode has no link to lose, so it counts as success. With a client, a silence of
            // exactly 12,000 ms still passes as alive; one millisecond more starts a reconnect.
            if (
                client == null
                || !(mustRelink || Clock.iclock64() - client.LastKeepAliveServerResTick > LongestSilenceMs)
            )
            {
                action?.Invoke(true);
                return;
            }

            // Queued before the call because Reconnect returns at once when an attempt is already
            // running; that attempt then answers this caller too.
            onRelink.Enqueue(action);
            Reconnect();
        }

        public void On_AdFinish() => Net_Relink(null);

        public void Client_OnDisConnect() => Reconnect();

        /// <summary>Ends a reconnect. Whoever asks again from a callback waits for the next one.</summary>
        public void BackRelink(bool isOk)
        {
            // Freed before the callbacks run, so that one of them can start a new attempt.
            isLinking = false;
            // The count is taken once, up front. With two waiting, if the first asks again, the
            // queue grows but only the original two are answered here.
            for (var waiting = onRelink.Count; waiting > 0 && onRelink.TryDequeue(out var action); waiting--)
                Log.Guard(() => action?.Invoke(isOk), this);

            var isInLevel = GManager.Instance.lastScene is SceneType.levelStart or SceneType.levelEnd;
            if (!isOk && !isInLevel && Panel_NetRelink.Instance.Exists())
                Panel_NetRelink.Instance.PanelOpen(true);
        }

        private void Reconnect()
        {
            if (client == null || isLinking)
                return;
            // Set before the disconnect, so that a disconnect event raised by it finds an attempt
            // running and starts no second one.
            isLinking = true;
            client.DisconnectFromServer();
            client.Reconnect();
            Log.Info("DBServer is unlink, Now ReConning...");
            StartRoutine(CheakDBDelay(client));
        }

        private Routine CheakDBDelay(DBClient server)
        {
            if (Panel_Delay.Instance.Exists() && GManager.Instance.lastScene != SceneType.levelStart)
                Panel_Delay.Instance.PanelShow(false, 8, null);

            // A timed-out attempt leaves this true, which would end the wait below at once.
            relinkTimeout = false;
            var timer = StartRoutine(RelinkTimeDelay());
            // A connection alone is not enough: the server must also have given this client a
            // NetID other than -1.
            yield return Wait.Until(() =>
                relinkTimeout || (server.GetClient().IsConnected && server.GetMyInfo().NetID != -1)
            );
            // A timer left running would set relinkTimeout later, perhaps in the middle of the
            // next attempt.
            timer.Stop();

            // A timeout skips Net_OnRelink, which is raised only for an answered sign-in.
            if (relinkTimeout)
                BackRelink(false);
            else
                yield return Wait.For(SignInAgain(server));

            if (Panel_Delay.Instance.Exists())
                Panel_Delay.Instance.Btn_PanelClose();
        }

        private Routine RelinkTimeDelay()
        {
            yield return Wait.Seconds(ConnectSeconds);
            relinkTimeout = true;
        }

        /// <summary>
        /// A first refusal is not reported; it leads to one more try after two seconds, and the
        /// answer to that one is final.
        /// </summary>
        private Routine SignInAgain(DBClient server)
        {
            string? answer = null;
            yield return Wait.For(SendSignIn(server, first => answer = first));
            // SendSignIn ends once the request is out, so the answer has to be awaited separately.
            yield return Wait.Until(() => answer != null);
            if (answer == DBClient.Ok)
            {
                OnSignedInAgain(answer);
                yield break;
            }

            yield return Wait.Seconds(SignInAgainSeconds);
            yield return Wait.For(SendSignIn(server, OnSignedInAgain));
        }

        private Routine SendSignIn(DBClient server, Action<string> answer)
        {
            // The device's own id is demanded because the channel sign-in sends it next to the
            // login's account, which GetDeviceId would otherwise return.
            var device = GetDeviceId(mustDevice: true);
            var login = LastData.Instance.qorLogin;
            if (!login.IsOk)
            {
                server.SignUp(
                    new UserInfo
                    {
                        Account = device,
                        Password = password,
                        IsRe = true,
                    },
                    answer
                );
                yield break;
            }

            // The client spaces channel sign-ins out, and never answers one that came too soon.
            while (!server.WechatSignUp(login.account ?? "", device, login.session ?? "", isRe: true, answer))
                yield return Wait.RealSeconds(1f);
        }

        private void OnSignedInAgain(string answer)
        {
            var isOk = answer == DBClient.Ok;
            // Listeners are told while isLinking is still set, so a Net_Relink from one of them
            // that needs a reconnect joins the queue and is answered by the BackRelink that
            // follows.
            Net_OnRelink?.Invoke(isOk);
            BackRelink(isOk);
            if (isOk)
                Log.Info("DBServer ReConn: OK");
            else
                Log.Error("DBServer ReConn: Fail");
        }
    }
}
