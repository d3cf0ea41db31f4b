namespace Plucky.StandIns;

/// <summary>Arithmetic for balances, counts and scores.</summary>
internal static class Amounts
{
    /// <summary>Stops at 0 and at the largest number, whatever a client asks to add.</summary>
    public static int Add(int held, long change) => (int)Math.Clamp(held + change, 0, int.MaxValue);
}
