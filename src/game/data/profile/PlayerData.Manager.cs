namespace Plucky.Game;

public static partial class PlayerData
{
    /// <summary>The player's profile.</summary>
    // PENDING: the whole profile; only what the friend store asks of it is declared.
    public sealed class Manager
    {
        public static Manager Instance { get; } = new();

        public int GetPlayerPid() => 0;
    }
}
