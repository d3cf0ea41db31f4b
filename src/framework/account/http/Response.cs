namespace QOR;

/// <summary>An HTTP answer.</summary>
// PENDING: the body as bytes.
public sealed record Response(int status, string Text);
