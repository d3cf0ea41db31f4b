namespace Plucky.Content;

public static partial class Widgets
{
    /// <summary>
    /// A row of tabs of which one is on. Toasts keep off it, and off the room beside it, where one would read as one
    /// more tab.
    /// </summary>
    public static Node Tabs(string name, params IEnumerable<Node> tabs) =>
        Row(name, 12, tabs).With<ToggleGroup>().With<ToastsKeepClear>(mark => mark.acrossParent = true);

    /// <summary>A column of tabs of which one is on.</summary>
    public static Node SideTabs(string name, params IEnumerable<Node> tabs) =>
        Column(name, 12, tabs).With<ToggleGroup>().With<ToastsKeepClear>();

    /// <summary>A toggle with the label "Text", gold while it is on, a raised night button while it is off.</summary>
    public static Node Tab(string name, string? key = null) => TabFace(name, key).AsToggle();

    /// <summary>A tab's look alone, with its children "Off" and "On" (hidden), for code that switches them itself.</summary>
    public static Node TabFace(string name, string? key = null) =>
        Box(
                name,
                260,
                88,
                // Off, the tab is a button still, on a face deep enough that its words read even where a board
                // dims them to tell the open tab from the others.
                Group("Off").Showing(Theme.Shape("button", Tone.Night)),
                Group("On").Showing(Theme.Shape("button", Tone.Gold)).Hidden(),
                Label("Text", key).OneLine().Fill((16, 6, 16, 14))
            )
            .OnPaper(false);

    /// <summary>A toggle that looks like a light switch.</summary>
    public static Node Switch(string name) => SwitchFace(name).AsToggle();

    /// <summary>A switch's look alone, with its children "Off" and "On" (hidden).</summary>
    public static Node SwitchFace(string name) =>
        Box(
                name,
                132,
                64,
                Group("Off", Knob("", Tone.Grey).At(Alignment.Left, -2)),
                Group("On", BarFill("", Tone.Green, 1).Fill(5), Knob("", Tone.Cream).At(Alignment.Right, 2)).Hidden()
            )
            .Showing(Theme.Shape("track"))
            .TakesPointer();

    public static Node Checkbox(string name) =>
        Box(name, 64, 64, Icon("On", "tick", 72).At(6, 6)).Showing(Theme.Shape("field")).Corners(0.8f).AsToggle();

    public static Node Slider(string name, float value = 0) =>
        Box(
                name,
                420,
                68,
                Bar("Track", Tone.Gold, value).Fill((12, 16)),
                Group("", Knob("Handle", Tone.Cream).CentredOn(Alignment.Left)).Fill((30, 0))
            )
            .TakesPointer()
            .With<Slider>(slider => slider.SetWithoutNotice(value))
            .With<Slider>(
                (slider, self) =>
                    (slider.Fill, slider.Handle) = (self.Child<Image>("Track/Fill"), self.Child<UiRect>("Handle"))
            );

    /// <summary>How far past the caret's middle a field's hint begins.</summary>
    internal const float PlaceholderStep = 8;

    /// <summary>A box to type in, with the labels "Text" and "Placeholder".</summary>
    public static Node Field(string name, string? placeholderKey = null, int limit = 0, bool multiline = false)
    {
        var alignment = multiline ? Alignment.TopLeft : Alignment.Left;
        var caret = Wash("Caret", Palette.Cocoa).Size(3, 40).CentredOn(Alignment.TopLeft).Hidden();
        var window = Group(
            "",
            Plate("Highlight", Palette.Blue.WithAlpha(0.35f)).Corners(0.4f).Fill().Hidden(),
            // A step further in than the text, so that the caret blinking where the first letter will go stands
            // before the hint's first letter rather than on it.
            Label("Placeholder", placeholderKey).Muted().Align(alignment).Fill((6 + PlaceholderStep, 0, 6, 0)),
            Label("Text")
                .Verbatim()
                .Align(alignment)
                .With<Label>(label => (label.Wrap, label.SmallestFontSize) = (multiline, 0))
                .Fill((6, 0))
                .Holding(caret)
        );
        return Ground(name, Theme.Shape("field"), paper: true, [window.Fill((18, 14)).Masked()])
            .Size(560, multiline ? 240 : 84)
            .TakesPointer()
            .With<InputField>(field => (field.Limit, field.Multiline) = (limit, multiline))
            .With<InputField>(WireField);
    }

    private static void WireField(InputField field, SceneObject self)
    {
        field.Label = self.Child<Label>("Text");
        field.Caret = self.Child<UiRect>("Text/Caret");
        field.Placeholder = self.Child("Placeholder");
        field.Highlight = self.Child("Highlight");
    }

    private static Node Knob(string name, Tone tone) => new Node(name).Showing(Theme.Shape("round", tone)).Size(68);
}
