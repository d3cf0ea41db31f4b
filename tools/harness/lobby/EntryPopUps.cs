using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Gets past the pop-ups that greet a player in the lobby.</summary>
public static class EntryPopUps
{
    private const float PatienceSeconds = 120f;
    private const float PauseSeconds = 0.1f;

    /// <summary>What is tapped, best first: a button whose name holds one of these, in a pop-up. None of them shows an ad.</summary>
    private static readonly string[] Preferred = ["close", "back", "sumbit", "submit", "ok", "claim", "get", "open"];

    /// <summary>Taps through them, taking the rewards that cannot be declined, until the sequence has ended.</summary>
    public static void DismissPopUps(this Sandbox box) =>
        box.DismissPopUpsUntil(() => GManager.Instance.lastScene == SceneType.selection);

    /// <summary>Stops early, say at a pop-up that a test wants to look at.</summary>
    public static void DismissPopUpsUntil(this Sandbox box, Func<bool> isDone)
    {
        var giveUpAt = Time.Seconds + PatienceSeconds;
        var taps = new Dictionary<Button, int>();
        while (!isDone())
        {
            if (Time.Seconds > giveUpAt)
            {
                var tried = string.Join(", ", taps.Keys.Select(button => button.Object.Path));
                throw new SandboxException($"The lobby's entry pop-ups never ended. Tapped: {tried}");
            }

            // A button that has led nowhere gives way to the others.
            var next = Reachable(box).OrderBy(taps.GetValueOrDefault).ThenBy(Rank).FirstOrDefault();
            if (next != null)
            {
                taps[next] = taps.GetValueOrDefault(next) + 1;
                box.Tap(next.Object);
            }
            box.RunFor(PauseSeconds);
        }
    }

    private static IEnumerable<Button> Reachable(Sandbox box) =>
        Scenes
            .FindAll<Button>()
            .Where(button => button.IsUsable && Rank(button) >= 0 && IsInPopUp(button.Object))
            .Where(button => box.CanTap(button.Object));

    private static int Rank(Button button) =>
        Array.FindIndex(Preferred, word => button.Object.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    private static bool IsInPopUp(SceneObject control) =>
        control.GetInParents<UIPanel>() is { IsOpen: true }
        || control.Path.Contains("PopWindow")
        || control.Path.Contains("Panel_");
}
