namespace Plucky.Dev;

/// <summary>
/// Marks a static method that takes a <see cref="Studio"/> as a shot. <c>LobbyShots.MailPanel</c> is named
/// "lobby-mail-panel". It starts with an empty sandbox: call <c>studio.Box.InstallContent()</c> or the like first.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute
{
    /// <summary>Without text, one language is enough.</summary>
    public bool HasText { get; init; } = true;
}
