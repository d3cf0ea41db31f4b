using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Times how long a bot that is on its way somewhere gets nowhere.</summary>
internal sealed class StuckWatch(G_AI_CharactorCtrl bot)
{
    /// <summary>Enough that shuffling to and fro on the spot is no progress.</summary>
    private const float ProgressDistance = 3;

    private Vector3 lastProgress;
    private float seconds;

    public float LongestSeconds { get; private set; }

    /// <summary>Where the longest halt was, and what the bot was up to.</summary>
    public string Description { get; private set; } = "";

    private CharacterCtrl Character => bot.RelateCharactor;

    private bool MeansToStay =>
        bot.IsHiding
        || bot.InGenActive
        || Character is { isSuperOpen: true } or { isCuring: not 0 } or { isHelp: not 0 } or { IsOutOfPlay: true }
        || Character is { IsChicken: true, HP: <= 0 };

    public void Tick()
    {
        var position = bot.Object.Position;
        if (MeansToStay || Vector3.Distance(position, lastProgress) > ProgressDistance)
            (lastProgress, seconds) = (position, 0);
        else if (Character.GetSpeed() > 0)
            seconds += GameLoop.FrameSeconds;
        if (seconds <= LongestSeconds)
            return;
        LongestSeconds = seconds;
        Description =
            $"{Character.charType} at {position:F1}, {Time.SinceSceneLoad:F0} s into the match, "
            + $"in action {bot.ActionCode}, bound for {bot.TarPosList.FirstOrDefault(position):F1}";
    }
}
