using System.Reflection;

namespace Plucky.Game.Tests;

/// <summary>A character's hooks are what it tells whoever decides the match; each authority has to hear them.</summary>
internal static class HookBoundary
{
    /// <summary>They only tell other devices what this one has already played, and a bot match has no other device.</summary>
    public static readonly string[] UnheardOffline = ["Net_OnEscTime", "Net_OnLmSpeed", "Net_OnMyOutBox"];

    /// <summary>Online the server decides these itself, from the requests that came before them.</summary>
    public static readonly string[] UnheardOnline =
    [
        "Net_OnAttackCK",
        "Net_OnCureOk",
        "Net_OnMyDead",
        "Net_OnMySMUpCK",
        "Net_OnRushCk",
        "Net_OnShooterCK",
    ];

    public static string[] All =>
        [
            .. typeof(CharacterCtrl)
                .GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(hook => hook.Name.StartsWith("Net_On", StringComparison.Ordinal))
                .Select(hook => hook.Name)
                .Order(StringComparer.Ordinal),
        ];

    public static string[] Unheard(CharacterCtrl character) =>
        [.. All.Where(name => typeof(CharacterCtrl).GetField(name)!.GetValue(character) is null)];
}
