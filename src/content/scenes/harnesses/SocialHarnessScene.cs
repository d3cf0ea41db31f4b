/*
 * Shows the social panel with a gold button that stands in the canvas as a widget, not in the
 * strip's row. The harness is given both button and panel, and the strip carries only a title and
 * a note.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The social panel behind a button of its own.</summary>
public static class SocialHarnessScene
{
    public const string Name = nameof(FriendInfoE);

    [DeveloperScene(Name, "Opens the social panel away from the lobby.")]
    public static void Build()
    {
        var root = HarnessParts.Canvas(
            Name,
            controls =>
            {
                controls.Title = "Social panel";
                controls.Note = "The button opens the panel as the lobby does.";
            },
            Button("Btn_Social", Tone.Gold, null, "friends")
                .Saying("Friends")
                .At(Alignment.TopLeft, HarnessControls.Margin, -HarnessControls.ContentTop),
            SocialScreen.Tree()
        );
        var harness = root.Add(
            new FriendInfoE
            {
                panelToggle = root.Child<Button>("Btn_Social"),
                socialPanel = root.GetInChildren<Panel_Social>(includeInactive: true)!,
            }
        );
        // This can't go in the callback above, which runs inside Canvas before the harness exists.
        root.Require<HarnessControls>().HiddenWhile = () => harness.socialPanel.IsOpen;
    }
}
