namespace Plucky.Harness;

/// <summary>The servers that a sandbox's player is signed in to, and the player's id on them.</summary>
public sealed record LobbyVisit(TestServers Servers, int Pid);
