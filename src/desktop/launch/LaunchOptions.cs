using Plucky.Game;

namespace Plucky.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="Language">The language to play in.</param>
/// <param name="DataFolder">Where the profile and preferences are kept.</param>
/// <param name="Server">The host of someone's servers, or null to start our own.</param>
/// <param name="Scene">The scene to start in.</param>
/// <param name="PlayAs">The character type to play when that scene is a level.</param>
public sealed record LaunchOptions(
    Language Language,
    string DataFolder,
    string? Server,
    string Scene,
    CharType? PlayAs
);
