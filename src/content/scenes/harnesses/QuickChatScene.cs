/*
 * Brings up the quick-chat sender and recipient without a match, using a gold disc as the player
 * that the bubbles follow. A helper object is made first, then the canvas with the disc and both
 * widgets, and last the harness, which finds those pieces in the finished tree.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The quick-chat buttons and bubbles, every message shown over one stand-in player.</summary>
public static class QuickChatScene
{
    public const string Name = nameof(QuickMSGTest);

    [DeveloperScene(Name, "The quick-chat buttons and their bubbles outside a match.")]
    public static void Build()
    {
        new SceneObject(nameof(QuickMSGHelper)).Add<QuickMSGHelper>();
        var root = HarnessParts.Canvas(
            Name,
            _ => { },
            Disc("Player", Palette.Gold, 120).CentredOn(Alignment.Centre, 0, -120),
            QuickMessages.Bubbles(),
            QuickMessages.Buttons()
        );
        // The search takes in inactive objects, so a widget that starts hidden is still found.
        var harness = root.Add(
            new QuickMSGTest
            {
                recipientUI = root.GetInChildren<UI_qMSGRecipient>(includeInactive: true)!,
                senderUI = root.GetInChildren<UI_qMSGSender>(includeInactive: true)!,
                followTrans = root.Child("Player"),
            }
        );
        var controls = root.Require<HarnessControls>();
        controls.Title = "Quick chat";
        controls.Note = "Open the chat button at the top right and pick a message.";
        // The assignment flips the flag and passes on its new value: from false, the harness
        // stores true and ToggleLM receives true.
        controls.Buttons = [("Toggle the hunter side", () => harness.ToggleLM(harness.isLM = !harness.isLM))];
        controls.Status = () => harness.isLM ? "Side: hunter" : "Side: chicken";
    }
}
