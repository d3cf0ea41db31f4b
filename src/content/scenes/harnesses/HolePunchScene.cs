/*
 * Sets two boards side by side, each carrying its own client component and the log field that
 * client writes to. Both come from the same helper and differ only in name, caption and left edge,
 * and the controls strip above them shows the rendezvous address worked out from the current
 * server address.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>Two hole-punching clients side by side, each with its log.</summary>
public static class HolePunchScene
{
    public const string Name = nameof(P2PClientTest);

    private const float Width = 900;
    private const float Height = 800;

    [DeveloperScene(Name, "Two clients meet through the rendezvous server and punch a hole to each other.")]
    public static void Build() =>
        HarnessParts.Canvas(
            Name,
            controls =>
            {
                controls.Title = "Hole punching";
                controls.Note = $"Rendezvous server: {P2PClientTest.RendezvousOf(ServerAddress.Current)}";
            },
            Client("ClientA", "Client A", HarnessControls.Margin),
            Client("ClientB", "Client B", HarnessControls.Margin * 2 + Width)
        );

    /// <summary>
    /// With the margin at 40, client B starts at 2 * 40 + 900 = 980, just 40 past client A's right
    /// edge. The log field is looked up within the client's own board, which is why both fields can
    /// be called Log.
    /// </summary>
    private static Node Client(string name, string caption, float x) =>
        DarkPanel(
                name,
                Label("Caption")
                    .Saying(caption)
                    .Verbatim()
                    .Font(TextSize.Title)
                    .OneLine()
                    .At(Alignment.TopLeft, 28, -20),
                Field("Log", multiline: true).Size(Width - 56, Height - 120).At(Alignment.TopLeft, 28, -92)
            )
            .Size(Width, Height)
            .At(Alignment.TopLeft, x, -HarnessControls.ContentTop)
            .With<P2PClientTest>((client, self) => client.LogInput = self.Child<InputField>("Log"));
}
