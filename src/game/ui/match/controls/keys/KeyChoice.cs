namespace Plucky.Game;

/// <summary>
/// Moves Enter along a row of cards with the arrow keys (or A and D), its cap going with it, so that a player on the
/// keyboard reaches every card and not only the first. Cards that cannot be pressed are passed over, and the row comes
/// back to its first card each time it shows.
/// </summary>
public sealed class KeyChoice : UiComponent
{
    private List<KeyButton> choices = [];
    private int chosen;

    /// <summary>The card that Enter presses now.</summary>
    public SceneObject? Chosen => chosen < choices.Count ? choices[chosen].Object : null;

    /// <summary>Before the cards' own keys, so that Enter presses the card chosen in the same frame.</summary>
    protected override int StartOrder => -2;

    protected override void OnStart()
    {
        choices = Object
            .GetAllInChildren<KeyButton>(includeInactive: true)
            .Where(each => each.key == Key.Enter)
            .ToList();
        Choose(0);
    }

    protected override void OnEnable()
    {
        if (choices.Count > 0)
            Choose(0);
    }

    protected override void OnUpdate()
    {
        if (Pointers.IsTyping || choices.Count < 2)
            return;
        var step = (Pressed(Key.Right, Key.D) ? 1 : 0) - (Pressed(Key.Left, Key.A) ? 1 : 0);
        if (step != 0)
            Choose(Next(step));

        static bool Pressed(Key arrow, Key letter) => Input.WasPressed(arrow) || Input.WasPressed(letter);
    }

    /// <summary>The nearest card that way that can be pressed, or the one chosen if there is none.</summary>
    private int Next(int step)
    {
        for (var at = chosen + step; at >= 0 && at < choices.Count; at += step)
        {
            if (choices[at].Object.Get<Button>() is not { IsUsable: false })
                return at;
        }
        return chosen;
    }

    private void Choose(int index)
    {
        chosen = index;
        for (var at = 0; at < choices.Count; at++)
        {
            var card = choices[at];
            card.Enabled = at == chosen;
            if (at != chosen)
                card.cap?.SetActive(false);
        }
    }
}
