namespace Plucky.Game.Tests;

public sealed class KeyCapTests
{
    /// <summary>
    /// A window's button that Enter presses shows the key on its foot, as each match control shows its own, in the
    /// lobby's windows and in a match's. The guide's tap area is left out: it lies unseen over the control it points at.
    /// </summary>
    [Theory]
    [InlineData("lobby")]
    [InlineData("match")]
    public void Each_button_that_Enter_presses_shows_the_key(string where) =>
        Sandbox.Run(box =>
        {
            if (where == "lobby")
                box.EnterLobby();
            else
                box.StartBotMatch(0, CharType.person);
            box.Step();

            var buttons = Scenes
                .FindAll<KeyButton>(includeInactive: true)
                .Where(touch =>
                    touch.key == Key.Enter && touch.Object.Name.StartsWith("Btn_") && touch.Object.Name != "Btn_Tap"
                )
                .ToList();
            Assert.NotEmpty(buttons);
            var unmarked = buttons
                .Where(touch => touch.Object.Find("Key/Text")?.Get<Label>()?.Text != "Enter")
                .Select(touch => touch.Object.Path);
            Assert.Empty(unmarked);
        });
}
