/*
 * Measures the host's answer time in cycles and drives the network-error panel from the result.
 * The host name is looked up first, and its first address is then pinged. A reply is shown, closes
 * the panel and schedules the next cycle after a pause. Without one, a second ping goes out within
 * the same cycle, and the panel opens if that stays unanswered too.
 */
using System.Net;

namespace Plucky.Game;

/// <summary>Shows how quickly the server's host answers, and opens the network-error panel when it does not.</summary>
public sealed class UiPing : Component
{
    private const float PauseSeconds = 3;
    private const float SecondTrySeconds = 5;
    /// <summary>
    /// Counted from the cycle's first ping, so the second one, sent at 5 seconds, has 3 seconds to
    /// be answered.
    /// </summary>
    private const float GiveUpSeconds = 8;
    private const float LookupRetrySeconds = 1;
    private const int FairMilliseconds = 100;
    private const int BadMilliseconds = 200;
    private const int OfflineMilliseconds = 300;

    private static readonly Color Good = Color.FromBytes(120, 255, 50);
    private static readonly Color Fair = Color.FromBytes(255, 200, 50);
    private static readonly Color Bad = Color.FromBytes(255, 50, 50);

    public string domain = ServerAddress.Current.Host;

    private Image img_ping = null!;
    private Label txt_ping = null!;
    private UILevel ui_level = null!;
    private IPing? ping;
    private IPAddress? ip;
    private float pingTime;

    /// <summary>Whether the next ping begins a new cycle.</summary>
    private bool reTime = true;

    /// <summary>Whether this cycle's second ping has been sent.</summary>
    private bool pingNext;

    public void SetPing()
    {
        ReleasePing();
        // The clock restarts only for a new cycle; a second ping keeps the time already waited.
        if (ip is not null)
            ping = Pings.Start(ip);
        if (reTime)
            (pingTime, pingNext) = (0, false);
    }

    protected override void OnCreate() =>
        (img_ping, txt_ping) = (Object.Child<Image>("Image"), Object.Child<Label>("Text"));

    protected override void OnStart() => ui_level = UILevel.Instance!;

    protected override void OnUpdate()
    {
        // Checked before all else, so no lookup starts and no waiting time is counted while there
        // is no network.
        if (App.Reachability == Reachability.None)
        {
            ShowTime(OfflineMilliseconds);
            ShowError(true);
        }
        else if (ip is null && !IsRoutineRunning(nameof(LookUpHost)))
            StartRoutine(LookUpHost(), nameof(LookUpHost));
        else if (ping?.Milliseconds is { } milliseconds)
            TakeReply(milliseconds);
        else if (ping is not null)
            AwaitReply();
    }

    protected override void OnDestroy() => ReleasePing();

    private Routine LookUpHost()
    {
        var lookup = HostNames.ResolveAsync(domain);
        yield return Wait.Until(() => lookup.IsCompleted);
        if (lookup is { IsCompletedSuccessfully: true, Result: [var address, ..] })
        {
            (ip, reTime) = (address, true);
            SetPing();
        }
        else
        {
            // Waiting inside the routine keeps it running, which stops OnUpdate from starting
            // another lookup at once. An empty address list counts as a failure too.
            yield return Wait.Seconds(LookupRetrySeconds);
        }
    }

    private void TakeReply(int milliseconds)
    {
        ShowTime(milliseconds);
        // With the ping dropped, OnUpdate finds no reply to take again and idles until the delayed
        // SetPing.
        ReleasePing();
        reTime = true;
        CallLater(SetPing, PauseSeconds);
        ShowError(false);
    }

    private void AwaitReply()
    {
        pingTime += Time.Delta;
        if (pingTime >= SecondTrySeconds && !pingNext)
        {
            (reTime, pingNext) = (false, true);
            SetPing();
        }
        if (pingTime >= GiveUpSeconds)
            ShowError(true);
    }

    private void ReleasePing()
    {
        ping?.Dispose();
        ping = null;
    }

    private void ShowTime(int milliseconds)
    {
        // The figure and its colour are only read by the eye; the error panel is opened and closed as ever.
        if (!App.IsWatched)
            return;
        txt_ping.Text = milliseconds.ToString();
        // The limits are exclusive: 99 is Good, 100 is Fair, and 200 is Bad, as is the 300 shown
        // when offline.
        img_ping.Color = milliseconds switch
        {
            < FairMilliseconds => Good,
            < BadMilliseconds => Fair,
            _ => Bad,
        };
    }

    private void ShowError(bool isShow)
    {
        // Called on every frame of an outage, so the panel's own state is checked to open or close
        // it just once.
        var panel = ui_level.panelNetError;
        if (isShow && !panel.IsOpen)
            panel.Net_ShowError("");
        else if (!isShow && panel.IsOpen)
            panel.Net_CloseError();
    }
}
