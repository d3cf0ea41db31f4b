/*
 * Draws sheets that show the theme's widgets, a dialog and the icon set. Each public method is a
 * shot that gets a Studio with an empty sandbox. Controls and Window run Prepare, then Show, then
 * Save, while Icons builds, saves and destroys one canvas per page. The private methods that
 * return a Node only compose a tree, and nothing is on screen until Build is called on the root.
 */
using Plucky.Content;
using Plucky.Game;
using static Plucky.Content.Widgets;

namespace Plucky.Dev;

/// <summary>Sheets of the theme's widgets and of every icon.</summary>
internal static class ThemeShots
{
    /// <summary>
    /// 14 columns by 7 rows put 98 icons on a page, so 200 icons would make three pages of 98, 98
    /// and 4.
    /// </summary>
    private const int IconColumns = 14;
    private const int IconRows = 7;

    /// <summary>
    /// Read afresh at each use, so nodes take the language in force when they are composed. Any
    /// language but English gets the Chinese words.
    /// </summary>
    private static bool IsEnglish => App.Language == Language.English;

    [Shot]
    public static void Controls(Studio studio)
    {
        // This has to come before Show, whose arguments are composed before Show itself begins.
        Prepare(studio);
        Show(
            studio,
            BackButton(),
            PageTitle(Say("Widgets", "控件")),
            Row(40, Pill("", "coin", "12,450"), Pill("", "ruby", "320"), Pill("", "clock", "4:12"))
                .At(Alignment.TopRight, -40, -36),
            Column(26, Buttons(), Row(30, Form(), Lists(), Tiles())).At(0, -56)
        );
        // "Name" is the field of that name in Form, so the two must be renamed together. Typing
        // has to wait until Show has built the canvas.
        studio.Box.Type("Name", Say("Nugget", "小黄鸡"));
        studio.Save();
    }

    [Shot]
    public static void Window(Studio studio)
    {
        Prepare(studio);
        var question = Say(
            "Spend <color=#e08a12>300 coins</color> to open this box right now? It would open by itself in 2 hours, so there's no hurry.",
            "花费<color=#e08a12>300金币</color>立即打开这个宝箱吗？再等2小时它也会自动打开，不用着急。"
        );
        Show(
            studio,
            Shade(""),
            Widgets
                .Window(
                    "",
                    Say("Open the box", "打开宝箱"),
                    CloseButton(),
                    Box("", 200, 200, Rays("", Palette.Gold, 340), Icon("", "gift", 180)),
                    Text(question).Width(820),
                    Row(32, Button("", Tone.Plain, "string_cancel"), Button("", Tone.Gold, "300", "coin"))
                )
                .PopsIn()
        );
        studio.Save();
    }

    /// <summary>
    /// The captions are file names, which are the same in every language.
    /// </summary>
    [Shot(HasText = false)]
    public static void Icons(Studio studio)
    {
        studio.Box.InstallContent();
        // The sheet is captioned with the files' own names.
        foreach (var path in Resources.List("icons"))
            studio.Allow(path["icons/".Length..]);
        // The page number keeps the files apart: without a label each page would be written over
        // the one before. Index counts from 0, so the labels start at 1.
        foreach (var (number, page) in Resources.List("icons").Chunk(IconColumns * IconRows).Index())
        {
            var sheet = Grid("", IconColumns, new Vector2(132, 148), 4, page.Select(IconCell));
            var canvas = ScreenRoot("Canvas", Wash("", Palette.Violet), sheet).Build();
            studio.Save($"{number + 1}");
            canvas.DestroyNow();
        }
    }

    /// <summary>
    /// The caption drops the six characters of "icons/", as the allowed words do, so the two must
    /// be cut alike. Picture and caption take 104 + 30 of the cell's 148 in height, and the caption
    /// 130 of its 132 in width.
    /// </summary>
    private static Node IconCell(string path) =>
        Column(
            2,
            Picture("", Sprite.Load(path)).Size(104),
            Label("").Saying(path["icons/".Length..]).Font(TextSize.Tiny).OneLine().Size(130, 30)
        );

    private static string Say(string english, string chinese) => IsEnglish ? english : chinese;

    /// <summary>
    /// Besides the content this loads the game's own texts, because some widgets are given a key
    /// such as "string_cancel" and not words from Say.
    /// </summary>
    private static void Prepare(Studio studio)
    {
        studio.Box.InstallContent();
        TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
    }

    /// <summary>
    /// The wallpaper goes in ahead of the caller's nodes, which keep their order. The half second
    /// that follows gives movement such as the dialog's PopsIn time to play before the picture is
    /// taken.
    /// </summary>
    private static void Show(Studio studio, params Node[] nodes)
    {
        ScreenRoot("Canvas", [Wallpaper(), .. nodes]).Build();
        studio.Box.RunFor(0.5f);
    }

    private static Node Buttons() =>
        Row(
            20,
            Button("", Tone.Gold, Say("PLAY", "开始游戏"))
                .Font(TextSize.Title)
                .Height(124)
                .Holding(KeyCap("Space").CentredOn(Alignment.Bottom)),
            Button("", Tone.Green, Say("Claim everything", "全部领取")).Width(280),
            Button("", Tone.Blue, Say("Free", "免费"), "video").Width(240),
            Button("", Tone.Red, Say("Leave", "离开")).Width(190).Disabled(),
            IconButton("", Tone.Plain, "settings"),
            RoundButton("", Tone.Orange, "plus"),
            MenuButton("", Tone.Blue, "mail", Say("Mail", "邮件")).Holding(Badge("").Saying("3")),
            MenuButton("", Tone.Purple, "trophy", Say("Ranks", "排行榜")),
            Portrait("", 124).Part("Image", image => image.Showing(Theme.Icon("chicken")).Scaled(1.1f).At(0, -8))
        );

    /// <summary>
    /// The three panels share a height of 740 and are 600, 640 and 560 wide, 1800 together before
    /// gaps, so widening one takes room from the row. The bar's caption is plain text: change 0.4
    /// and "40 / 100" together.
    /// </summary>
    private static Node Form() =>
        Panel(
                "",
                Tabs(
                    "",
                    Tab("", Say("Sound", "声音")).Width(230).Chosen(),
                    Tab("", Say("Controls", "操作")).Width(230)
                ),
                Row(24, Text(Say("Music", "音乐")), Switch("").Chosen(), Switch(""), Checkbox("").Chosen()),
                Slider("", 0.6f),
                Divider(),
                Field("Name").Width(480),
                Field("", Say("Room number", "房间号")).Width(480),
                Bar("", Tone.Blue, 0.4f).Saying("40 / 100"),
                Hint("", Say("Small print goes here.", "这里是提示文字。"))
            )
            .AsColumn(18)
            .Padding(50)
            .Size(600, 740);

    /// <summary>
    /// Shows a list with six rows above one with none, which is given the key of a text for the
    /// empty case.
    /// </summary>
    private static Node Lists() =>
        Panel(
                "",
                Well(
                        "",
                        ScrollList("", Column(10, Enumerable.Range(1, 6).Select(Friend)).Padding((14, 0))).Fill((0, 14))
                    )
                    .Grow()
                    .Stretch(),
                Well("", ScrollList("", Column(0), "string_list_empty").Fill()).Height(240).Stretch()
            )
            .AsColumn(16)
            .Padding((40, 44, 40, 50))
            .Size(640, 740);

    /// <summary>
    /// Numbers run from 1 to 6: odd ones get the chicken and even ones the hunter.
    /// </summary>
    private static Node Friend(int number) =>
        ListRow(
            "",
            Icon("", number % 2 == 0 ? "hunter" : "chicken", 80),
            Text(Say($"Friend {number}", $"好友{number}")).Align(Alignment.Left).Grow(),
            Button("", Tone.Green, Say("Invite", "邀请")).Font(TextSize.Body).Size(160, 80)
        );

    /// <summary>
    /// The first bar is nearly empty, 0.04 of a width of 200 or about 8, which shows how the theme
    /// draws a very short fill.
    /// </summary>
    private static Node Tiles() =>
        DarkPanel(
                "",
                Row(
                    16,
                    Prize(Tone.Cream, "coin"),
                    Prize(Tone.Purple, "ruby").Holding(Highlight("")),
                    Slot("", Icon("", "lock")).Size(150)
                ),
                Row(
                    12,
                    Tag("", Tone.Red, Say("NEW", "新")),
                    Tag("", Tone.Green, "-30%"),
                    Tag("", Tone.Cream, "Lv 4"),
                    Spinner("", 80)
                ),
                Row(
                    20,
                    Bar("", Tone.Green, 0.04f).Width(200),
                    Disc("", Palette.Gold, 90).Filled(FillMode.Clockwise, 0.7f),
                    Glow("", Palette.Blue, 110)
                ),
                Bubble("", Text(Say("Tap here to begin!", "点这里开始吧！"))),
                Hint("", Say("Small print on a dark ground.", "深色背景上的提示文字。"))
            )
            .AsColumn(26)
            .Size(560, 740);

    private static Node Prize(Tone tone, string icon) =>
        Card("", tone, Icon("", icon, 100), Text("×200")).AsColumn(4).Size(160, 200);
}
