/*
 * Builds the whole login scene under one UIStart, which receives the calls of the login and
 * developer buttons. The login choices, the account form, the loading bar and the developer row
 * all start hidden, so the scene opens on the title art with the connecting line below it. The
 * dialogs and the shared network panels stand together in the last group.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The login screen.</summary>
internal static class LoginScreen
{
    /// <summary>
    /// Four such buttons with three gaps of 36 take 1868 units across, so a fifth or a wider one
    /// needs the row laid out anew.
    /// </summary>
    private const float ButtonWidth = 440;

    /// <summary>
    /// The children run from the backdrop to the panels. The network panels also carry sort orders
    /// of their own, 80 for waiting, 85 for an error and 90 for relinking, so their order within
    /// the group does not settle which of them is in front.
    /// </summary>
    public static Node Tree() =>
        SceneCanvas(
                "Canvas",
                TitleArt.Chase(),
                TitleArt.Logo(),
                TitleArt.Tagline(),
                Row("Connecting", 20, Spinner("", 64).With<PDelay_Ro>(), Text("string_login_connecting"))
                    .At(Alignment.Bottom, 0, 70)
                    .FadesInLate(),
                Buttons().Hidden(),
                Form().Hidden(),
                Loading().Hidden(),
                Hint("Version").Font(TextSize.Tiny).At(Alignment.BottomRight, -24, 14),
                DeveloperGroup().Hidden(),
                Group(
                    "Panel",
                    LoginPanels.Cheak(),
                    LoginPanels.GuestLogin(),
                    LoginPanels.AccBind(),
                    SharedPanels.Version(),
                    SharedPanels.NetError(),
                    SharedPanels.NetRelink(),
                    SharedPanels.Delay()
                )
            )
            .With<UIStart>();

    /// <summary>
    /// WeChat, Douyin and Facebook share one method and differ only in the LoginType passed as a
    /// number; the Douyin button passes Toutiao. Guest login has a method of its own and is the one
    /// that Enter presses.
    /// </summary>
    private static Node Buttons() =>
        Column(
                "Login",
                // Room under Guest for its key.
                24,
                Row(
                    36,
                    Choice("Btn_Guest", Tone.Gold, "string_login_guest", "chicken")
                        .Calls<UIStart>(s => s.Btn_GuestLogin())
                        .PressedByEnter(),
                    Choice("Btn_Weixin", Tone.Green, "string_login_weixin", "chat")
                        .Calls<UIStart>(s => s.Btn_WeiXinLogin((int)LoginType.WeChat)),
                    Choice("Btn_Douyin", Tone.Plain, "string_login_douyin", "music")
                        .Calls<UIStart>(s => s.Btn_WeiXinLogin((int)LoginType.Toutiao)),
                    Choice("Btn_Facebook", Tone.Blue, "string_login_facebook", "friends")
                        .Calls<UIStart>(s => s.Btn_WeiXinLogin((int)LoginType.Facebook))
                ),
                Hint("WeixinInfo", "string_login_weixinInfo")
            )
            .At(Alignment.Bottom, 0, 24)
            .PopsIn();

    /// <summary>
    /// Resizes the button's inner parts, found by name. An icon of 76 and a text of at most 310
    /// make 386, which leaves 54 of the width for the gap and the edges.
    /// </summary>
    private static Node Choice(string name, Tone tone, string key, string icon) =>
        Button(name, tone, key, icon)
            .Size(ButtonWidth, 124)
            .Part("Icon", part => part.Size(76))
            .Part("Text", part => part.AtMost(310));

    /// <summary>
    /// Submitting the password field and pressing the button call the same method, so both ways in
    /// behave alike. The red line for messages has no text at first, but its fixed size holds its
    /// place in the window.
    /// </summary>
    private static Node Form() =>
        Window(
                "Merrin",
                "string_login_title",
                Field("Input_Account", "string_login_account"),
                Field("Input_Password", "string_login_password")
                    .With<InputField>(field => field.IsPassword = true)
                    .Submits<UIStart>(s => s.Btn_MerrinLogin()),
                Label("LoginInfo").Size(560, 44).Tint(Palette.Red),
                Button("Btn_Login", Tone.Gold, "string_login_title").Calls<UIStart>(s => s.Btn_MerrinLogin())
            )
            .At(0, -250)
            .PopsIn();

    /// <summary>
    /// Borrows the loading screens' caption, track and rim so that the bars look the same, but adds
    /// no UILoadingBar: the fill named "Bar" has to be moved by other means.
    /// </summary>
    private static Node Loading() =>
        Group(
            "Loading",
            LoadingScreens.Caption("Info"),
            LoadingScreens.Track("").Holding(BarFill("Bar", Tone.Gold).Fill(LoadingScreens.TrackRim))
        );

    /// <summary>
    /// Less and more call one method with false and true; the label between them gets its text
    /// while the game runs.
    /// </summary>
    private static Node DeveloperGroup() =>
        Row(
                "DevTest",
                12,
                IconButton("Btn_Less", Tone.Plain, "minus", 72).Calls<UIStart>(s => s.Btn_DevChance(false)),
                Label("Text").Size(90, 60),
                IconButton("Btn_More", Tone.Plain, "plus", 72).Calls<UIStart>(s => s.Btn_DevChance(true)),
                IconButton("Btn_Clear", Tone.Red, "trash", 72).Calls<UIStart>(s => s.Btn_DevDelate())
            )
            .At(Alignment.TopLeft, 24, -24);
}
