namespace QOR;

/// <summary>Once tokens, time stamps and URL pieces.</summary>
// PENDING: everything but the once token.
public static class BasisHelper
{
    private static int s_oncetoken;

    public static int NewOnceToken() => Interlocked.Increment(ref s_oncetoken);
}
