namespace Plucky.Content;

public static partial class Widgets
{
    /// <summary>Keeps what is on a button off its rim and its lip.</summary>
    private static readonly Insets ButtonFace = (20, 6, 20, 16);

    /// <summary>A button with the label "Text".</summary>
    public static Node Button(string name, Tone tone, string? key = null) =>
        BlankButton(name, tone).Holding(Label("Text", key).Font(TextSize.Large).OneLine().Fill(ButtonFace));

    /// <summary>A button with the picture "Icon" before the label "Text": a price, or a video to watch.</summary>
    public static Node Button(string name, Tone tone, string? key, string icon) =>
        BlankButton(name, tone)
            .Holding(
                Row(10, Icon("Icon", icon, 60), Label("Text", key).Font(TextSize.Large).OneLine().AtMost(210))
                    .Fill(ButtonFace)
            );

    /// <summary>
    /// Lets Enter press a window's main button, and shows the key on it for as long as Enter would press it: a window
    /// over it hides the cap with the button. The cap goes where the button's words and its neighbours leave room
    /// (<see cref="KeyCapPlace"/>).
    /// </summary>
    public static Node PressedByEnter(this Node button) =>
        button
            .TakesEnter()
            .Holding(KeyCap($"{Key.Enter}").CentredOn(Alignment.Bottom, 0, 2).Loose().With<KeyCapPlace>())
            .With<KeyButton>((touch, self) => touch.cap = self.Child("Key"));

    /// <summary>
    /// Shows Enter on the button while a guide points at it, as its tap area takes the key for the button then;
    /// without a guide the key is not the button's, which stays a choice the player makes for herself. The cap goes
    /// where the button's words and its neighbours leave room (<see cref="KeyCapPlace"/>).
    /// </summary>
    /// <param name="onTop">Where no place is clear, the cap sits on the button's top edge rather than its foot.</param>
    /// <param name="lift">Where no place is clear, how much higher the cap stands than that edge.</param>
    public static Node ShowsEnterWhenGuided(this Node button, bool onTop = false, float lift = 0) =>
        button
            .Holding(
                KeyCap($"{Key.Enter}")
                    .CentredOn(onTop ? Alignment.Top : Alignment.Bottom, 0, (onTop ? -14 : 2) + lift)
                    .Loose()
                    .With<KeyCapPlace>()
            )
            .With<KeyButton>(
                (touch, self) => (touch.key, touch.onlyGuided, touch.cap) = (Key.Enter, true, self.Child("Key"))
            );

    /// <summary>A button with nothing on it yet.</summary>
    public static Node BlankButton(string name, Tone tone) =>
        new Node(name).Showing(Theme.Shape("button", tone)).OnPaper(tone == Tone.Cream).Size(320, 104).Tappable();

    /// <summary>A square button with the picture "Icon".</summary>
    public static Node IconButton(string name, Tone tone, string icon, float size = 96) =>
        BlankButton(name, tone)
            .Size(size)
            .Corners(MathF.Min(1, size / 96))
            .Holding(Icon("Icon", icon, size * 0.7f).At(0, size * 0.04f));

    /// <summary>A round button with the picture "Icon".</summary>
    public static Node RoundButton(string name, Tone tone, string icon, float size = 96) =>
        new Node(name)
            .Showing(Theme.Shape("round", tone))
            .Size(size)
            .Tappable()
            .Holding(Icon("Icon", icon, size * 0.6f).At(0, size * 0.03f));

    /// <summary>An icon button with the caption "Text" over its lower edge, as in the lobby's menus.</summary>
    public static Node MenuButton(string name, Tone tone, string icon, string key) =>
        IconButton(name, tone, icon, 124)
            .Part("Icon", part => part.Size(92).At(0, 12))
            .Holding(
                Label("Text", key)
                    .Font(TextSize.Small)
                    .Outlined()
                    .OneLine()
                    .Size(156, 36)
                    .CentredOn(Alignment.Bottom, 0, 6)
            );

    /// <summary>The red cross on a window's top right corner.</summary>
    public static Node CloseButton(string name = "Btn_Close") =>
        RoundButton(name, Tone.Red, "close", 92).CentredOn(Alignment.TopRight, -20, -20).Loose();

    /// <summary>The arrow in a page's top left corner.</summary>
    public static Node BackButton(string name = "Btn_Back") =>
        IconButton(name, Tone.Blue, "back").Width(132).At(Alignment.TopLeft, 32, -24).Loose();
}
