namespace Plucky.StandIns;

/// <summary>The choice of characters, skins and power clips, which ends with the start of the match.</summary>
internal sealed class Selection(MatchServer server, LineUp lineUp) : IMatchStage
{
    private const long ChoosingMs = 45_000;

    /// <summary>A client loses a choice that reaches it in the same frame as the start.</summary>
    private const long LockedMs = 1000;

    private readonly HashSet<MatchClient> ready = [];
    private long locksAt = Time.Milliseconds + ChoosingMs;

    public bool IsOver => !lineUp.ClientsIn(this).Any();

    /// <summary>Takes a line-up from here into its match. The clients have been told of it, and of its room id.</summary>
    public static void Begin(MatchServer server, LineUp lineUp) =>
        lineUp.MoveTo(server.Open(new Selection(server, lineUp)));

    public bool Handle(MatchClient client, FMsgType type, PayloadReader payload)
    {
        Action<Entrant, PayloadReader>? choose = type switch
        {
            FMsgType.ChangeCharIdReq => ChooseCharacter,
            FMsgType.ChangeSkinsReq => ChooseSkins,
            FMsgType.ChangedMyItemReq => ChooseClip,
            FMsgType.FinalConfirmReq => ToggleReady,
            _ => null,
        };
        if (Time.Milliseconds < locksAt)
            choose?.Invoke(lineUp.Of(client), payload);
        return choose is not null;
    }

    public void Leave(MatchClient client) { }

    public void Tick()
    {
        if (lineUp.ClientsIn(this).Count() < lineUp.Entrants.Count)
            lineUp.Dismiss(this, FMsgType.GameCancel);
        else if (Time.Milliseconds >= locksAt + LockedMs)
            server.Open(new MatchGame(lineUp, server.Accounts)).Start();
    }

    private void ChooseCharacter(Entrant entrant, PayloadReader payload)
    {
        entrant.Choose(payload.Int16(), payload.Int16());
        lineUp.Tell(
            this,
            FMsgType.ChangeCharIdRes,
            new PayloadWriter().Int32(entrant.Pid).Int16(entrant.CharId).Int16(entrant.Level)
        );
    }

    private void ChooseSkins(Entrant entrant, PayloadReader payload)
    {
        entrant.Skins = payload.WholeEntries(SkinInfoInGame.Size, SkinInfoInGame.Read);
        lineUp.Tell(this, FMsgType.ChangeSkinsRes, new PlayerChangedSkinsInGame(entrant.Pid, entrant.Skins).ToBytes());
    }

    private void ChooseClip(Entrant entrant, PayloadReader payload)
    {
        var (item, level) = entrant.Clip = (payload.Int16(), payload.Int16());
        lineUp.Tell(this, FMsgType.ChangedMyItemRes, new MyPowerClipInfo(entrant.Pid, item, level).ToBytes());
    }

    /// <summary>A client sends the same request for getting ready and for taking that back.</summary>
    private void ToggleReady(Entrant entrant, PayloadReader payload)
    {
        var isReady = !ready.Remove(entrant.Client) && ready.Add(entrant.Client);
        lineUp.Tell(this, FMsgType.FinalConfirmRes, new PayloadWriter().Int32(entrant.Pid).Bool(isReady));
        if (ready.Count == lineUp.Entrants.Count)
            locksAt = Time.Milliseconds;
    }
}
