namespace Plucky.StandIns;

/// <summary>Which handler answers which request, and whether the request needs a sign-in.</summary>
internal sealed class Routes
{
    private readonly Dictionary<DBMsgType, (Access, Action<Request>)> table = [];

    public enum Access
    {
        Anyone,

        /// <summary>Ignored before the sign-in.</summary>
        SignedIn,

        /// <summary>Kept until the sign-in: the client asks too early and has no time-out to make it ask again.</summary>
        OnceSignedIn,
    }

    public void Add(DBMsgType request, Action<Request> handle, Access access = Access.SignedIn) =>
        table.Add(request, (access, handle));

    public void Text(DBMsgType request, Func<Request, string> answer, Access access = Access.SignedIn) =>
        Add(request, r => r.Reply(answer(r)), access);

    public void Number(DBMsgType request, Func<Request, int> answer) => Add(request, r => r.Reply(answer(r)));

    public void Bytes(DBMsgType request, Func<Request, byte[]> answer, Access access = Access.SignedIn) =>
        Add(request, r => r.Reply(answer(r)), access);

    public (Access Access, Action<Request> Handle)? Find(DBMsgType request) =>
        table.TryGetValue(request, out var route) ? route : null;
}
