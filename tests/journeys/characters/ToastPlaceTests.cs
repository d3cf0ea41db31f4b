using static Plucky.Journeys.Tests.Flock;

namespace Plucky.Journeys.Tests;

/// <summary>A toast stands where it covers none of a page's tabs, titles, counters or cards.</summary>
public class ToastPlaceTests
{
    [Fact]
    public void A_toast_keeps_off_the_character_page_s_board_and_the_mail_s_tab_line_rows_and_letter() =>
        Sandbox.Run(box =>
        {
            box.EnterWith(
                coins: 1000,
                rubies: 0,
                visit =>
                {
                    visit.GiveCharacter(CharType.hen, level: 1);
                    visit.Servers.SendMail(visit.Pid, "A parcel", (0, CurrencyId.Coin, 250));
                }
            );
            box.RunUntil(() => box.IsVisible("Btn_Mail/Tint"));
            box.Tap("Btn_Mail");
            box.RunFor(1);
            box.Tap(box.Find("BackIn_Mail/List/Move").Children.First(row => row.IsShown));
            box.RunUntil(() => box.IsVisible("BackIn_Mail/Info/Show"));
            var faults = new List<string>();
            // The whole line of the tabs, where a toast in the room beside them read as one more tab, and the rows.
            Check(
                box,
                "mail",
                faults,
                "ListTitle",
                "BackIn_Mail/List/Move",
                "BackIn_Mail/Info/Show",
                "PanelMail/Show/Back/Btn_Close"
            );
            // A short toast stands in the list's empty room, within its well: "Claimed!" ran across the well's rim into
            // the gap before the letter, and below the letter it lay across the window's rim.
            var well = MarkerLayout.DrawnBounds(box.Find("BackIn_Mail/List").Parent!)!.Value;
            Panel_Delay.Instance!.ShowDelayResult("Claimed!");
            box.RunFor(0.3f);
            foreach (var toast in GuidePlacementTests.ShownToasts())
            {
                if (toast.X < well.X || toast.Max.X > well.Max.X || toast.Y < well.Y || toast.Max.Y > well.Max.Y)
                    faults.Add($"mail: the toast {toast} is not within the list's well {well}");
            }
            box.RunFor(2.2f);
            box.Tap("PanelMail/Show/Back/Btn_Close");
            box.OpenPage(CharType.hen);
            // The board on the right holds the tabs and the cards from the top of the screen to its foot.
            foreach (var tab in (string[])["ListDetail/Detail0", "ListDetail/Detail1", "ListDetail/Detail2"])
            {
                box.Tap(tab);
                Check(box, tab, faults, "CharInfo/Detail", "CharInfo/Show/Name", "ModuleCoin");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// On a character's page the toasts, as the one that says a clip was equipped, keep off the model on the stage: it
    /// lay across the chicken's head and the hunter's face.
    /// </summary>
    [Theory]
    [InlineData(CharType.hen, Language.English)]
    [InlineData(CharType.hunter, Language.English)]
    [InlineData(CharType.hunter, Language.ChineseSimplified)]
    public void A_toast_on_a_character_s_page_keeps_off_the_model(CharType type, Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.EnterWith(coins: 1000, rubies: 0, visit => visit.GiveCharacter(type, level: 1));
            box.OpenPage(type);
            box.RunFor(1);
            var model = Assert.IsType<Rect>(FigureOnScreen.Whole(UISelection.Instance.CharShowScript.charSkin!));
            Panel_Delay.Instance!.ShowDelayResult(
                type == CharType.hen ? "Chicken Clip equipped" : "Hunter Clip equipped"
            );
            box.RunFor(0.3f);
            var toasts = GuidePlacementTests.ShownToasts().ToList();
            Assert.NotEmpty(toasts);
            var faults = new List<string>();
            foreach (var toast in toasts)
            {
                if (Overlap(toast, model))
                    faults.Add($"the toast {toast} lies over the model {model}");
                if (toast.X < 0 || toast.Max.X > Canvas.Width || toast.Y < 0 || toast.Max.Y > Canvas.Height)
                    faults.Add($"the toast {toast} runs off the screen");
                foreach (var button in Scenes.FindAll<Button>().Where(button => box.CanTap(button.Object)))
                {
                    if (MarkerLayout.DrawnBounds(button.Object) is { } part && Overlap(toast, part))
                        faults.Add($"the toast {toast} lies over {button.Object.Name} {part}");
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// On the pick screen the toast that says a clip or a skill was equipped, or taken off, leaves that row in view, and
    /// the other rows in full view, the list's title and the clock: it lay across the row's name and words, and moved
    /// off them, across the next row's name and level bar.
    /// </summary>
    [Theory]
    [InlineData("PowerClip", Language.English)]
    [InlineData("PowerClip", Language.ChineseSimplified)]
    [InlineData("PlayerSkill", Language.English)]
    public void The_toast_of_a_clip_equipped_before_a_match_leaves_the_rows_in_view(string kind, Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            UISelection.Instance.UI_Match.StartUseCK();
            box.TapWhenReady("Btn_MatchMyOk");
            box.RunUntil(() => box.CanTap("ModuleMatch/Show/Btn_Ok"));
            box.Tap($"Loadout/Btn_{kind}");
            box.RunFor(1);
            var list = box.Find($"{kind}List/Back/List");
            var faults = new List<string>();
            foreach (var button in (string[])[$"{kind}/Back/Btn_Use", $"{kind}/Back/Btn_Using"])
            {
                var pressed = box.Find(button);
                box.Tap(pressed);
                box.RunFor(0.3f);
                var view = HitTest.VisibleArea(list)!.Value;
                // The rows that show whole; one half under the list's rim is its foot, where the toast may stand.
                var kept = list.Child("Move")
                    .Children.Where(row => row.IsShown && view.Holds(row.Require<UiRect>().Bounds))
                    .Select(row =>
                        (row == pressed.Parent!.Parent ? "the pressed row" : "a row", row.Require<UiRect>().Bounds)
                    )
                    .Append(("the list's title", MarkerLayout.DrawnBounds(box.Find($"{kind}List/Back/Title"))!.Value))
                    .Append(("the clock", MarkerLayout.DrawnBounds(box.Find("ModuleMatch/Show/Time").Parent!)!.Value))
                    .ToList();
                Assert.True(kept.Count >= 4, $"{button}: only {kept.Count} things to keep off");
                var window = MarkerLayout.DrawnBounds(list.Parent!)!.Value;
                var toasts = GuidePlacementTests.ShownToasts().ToList();
                Assert.NotEmpty(toasts);
                foreach (var toast in toasts)
                {
                    // Off the list's window it lay over the line-up's cards, or over the plates beside it.
                    if (!window.Holds(toast))
                        faults.Add($"{button}: the toast {toast} is not within the list's window {window}");
                    foreach (var (name, part) in kept)
                    {
                        if (Overlap(toast, part))
                            faults.Add($"{button}: the toast {toast} lies over {name} {part}");
                    }
                }
                box.RunFor(2.2f);
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// When the guide sends the player from the clips to the characters, the clips' rows, which it keeps in view, fill
    /// the board from under the tabs to its foot, so the upgrade's banner finds no place clear of them all: it then lies
    /// where it hides least of them, and leaves at least half of every row in sight, rather than stand across a whole one.
    /// </summary>
    [Fact]
    public void Where_no_place_is_clear_the_upgrade_s_banner_hides_least_of_the_clips() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            var seen = 0;
            box.FollowGuides(Measure);
            box.PlayMatchOut();
            box.FollowGuides(Measure);
            Assert.Equal(1, seen);

            void Measure(GuideItem guide)
            {
                if (guide.mMode != GuideMode.UsePowerClip || guide.index != 0)
                    return;
                var rows = Scenes
                    .FindAll<Panel_CharLevel>()
                    .Single()
                    .list_powerClip.Where(clip => clip.rect.IsShown)
                    .Select(clip => MarkerLayout.DrawnBounds(clip.rect))
                    .OfType<Rect>()
                    .ToArray();
                Assert.Equal(5, rows.Length);
                var toasts = GuidePlacementTests.ShownToasts().ToArray();
                Assert.NotEmpty(toasts);
                var faults = new List<string>();
                foreach (var row in rows)
                {
                    var hidden = toasts
                        .Where(toast => toast.X < row.Max.X && row.X < toast.Max.X)
                        .Sum(toast => MathF.Max(0, MathF.Min(toast.Max.Y, row.Max.Y) - MathF.Max(toast.Y, row.Y)));
                    if (hidden > row.Height / 2)
                        faults.Add($"the toasts {string.Join(", ", toasts)} hide {hidden} of the row {row}");
                }
                Assert.True(faults.Count == 0, string.Join("\n", faults));
                seen++;
            }
        });

    /// <summary>
    /// The banner that tells how an upgrade or a rank-up went keeps off the buttons on the screen: a band across the
    /// screen's foot lay over the character page's buttons and over the last clip's row and its Upgrade.
    /// </summary>
    [Fact]
    public void The_banner_keeps_off_the_buttons_of_the_character_page_and_the_clips() =>
        Sandbox.Run(box =>
        {
            box.EnterWith(coins: 1000, rubies: 0, visit => visit.GiveCharacter(CharType.hen, level: 1));
            var faults = new List<string>();
            box.OpenGrowth(CharGroupType.ck, tab: 1);
            CheckBanner(box, "the clips", "Upgraded!", faults);
            box.Tap("ListInfo/Info0");
            box.Step();
            var card = Lobby.panelCharLevel.list_char[(int)CharType.hen].rect;
            while (!box.CanTap(card))
                box.Wheel("BackIn/CharInfo", -1);
            box.Tap(card);
            foreach (var tab in (string[])["ListDetail/Detail0", "ListDetail/Detail1", "ListDetail/Detail2"])
            {
                box.Tap(tab);
                CheckBanner(box, tab, "Rank up!", faults);
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// The banner that says a clip was upgraded, with no guide up, stands by that clip's row, over or under it or
    /// beside it, and hides no row's words, pictures or buttons, nor the purse it spent from: it lay across the middle
    /// of the row under the upgraded one, and then in the screen's far corner, some 600 px from the row it spoke of.
    /// </summary>
    [Theory]
    [InlineData(3, Language.English)]
    [InlineData(5, Language.English)]
    [InlineData(9, Language.English)]
    [InlineData(5, Language.ChineseSimplified)]
    [InlineData(9, Language.ChineseSimplified)]
    public void The_upgrade_s_banner_stands_by_the_upgraded_row_and_hides_none_of_the_rows_words(
        int clip,
        Language language
    ) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.EnterWith(
                coins: 5000,
                rubies: 0,
                visit =>
                {
                    foreach (var id in (int[])[3, 4, 5, 7, 9])
                        visit.GiveClip(id, level: 1, pieces: 30);
                }
            );
            box.OpenGrowth(CharGroupType.ck, tab: 1);
            box.RunFor(0.5f);
            var rows = Lobby.panelCharLevel.list_powerClip.Where(row => row.rect.IsShown).ToList();
            Assert.Equal(5, rows.Count);
            var upgraded = rows.Single(row => row.id == clip);
            box.Tap(upgraded.obj_btnUp);
            box.RunUntil(() => box.IsVisible("PanelDelay/Result1"), what: "the banner");
            box.RunFor(0.3f);
            var banner = Assert.IsType<Rect>(MarkerLayout.DrawnBounds(box.Find("PanelDelay/Result1")));
            var faults = new List<string>();
            var told = Assert.IsType<Rect>(MarkerLayout.DrawnBounds(upgraded.rect));
            // By the row: no further off it than the seam between two rows.
            const float Seam = 30;
            if (
                banner.X > told.Max.X + Seam
                || told.X > banner.Max.X + Seam
                || banner.Y > told.Max.Y + Seam
                || told.Y > banner.Max.Y + Seam
            )
                faults.Add($"the banner {banner} stands away from the upgraded row {told}");
            foreach (var row in rows)
            foreach (var (part, drawn) in PartsOf(row.rect))
            {
                if (Overlap(banner, drawn))
                    faults.Add($"the banner {banner} hides {part} {drawn} of the clip {row.id}");
            }
            foreach (var purse in Scenes.FindAll<UICoin>())
            {
                if (MarkerLayout.DrawnBounds(purse.Object) is { } counters && Overlap(banner, counters))
                    faults.Add($"the banner {banner} lies over the purse {counters}");
            }
            if (banner.X < 0 || banner.Max.X > Canvas.Width || banner.Y < 0 || banner.Max.Y > Canvas.Height)
                faults.Add($"the banner {banner} runs off the screen");
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// What a row shows over its plate: each line of words where its words stand, as measured, and each picture, bar
    /// and button whole.
    /// </summary>
    private static IEnumerable<(string Part, Rect Drawn)> PartsOf(SceneObject row)
    {
        var plate = Assert.IsType<Rect>(MarkerLayout.DrawnBounds(row));
        var parts = new List<(string, Rect)>();
        void Walk(SceneObject part)
        {
            if (!part.IsShown)
                return;
            if (
                part.Get<Graphic>() is { Color.A: > 0 } graphic
                && HitTest.VisibleArea(part) is { } area
                && (area.Width < plate.Width * 0.9f || area.Height < plate.Height * 0.9f)
            )
            {
                if (graphic is not Label label)
                    parts.Add((part.Name, area));
                else if (label.Text.Length > 0)
                {
                    // The words stand at the box's top left in a row's lines, or in its middle.
                    var scale = area.Width / label.Rect.Size.X;
                    var (wide, high) = (
                        MathF.Min(area.Width, label.PreferredWidth * scale),
                        MathF.Min(area.Height, label.PreferredHeight * scale)
                    );
                    var left = label.Alignment is Alignment.TopLeft or Alignment.Left or Alignment.BottomLeft;
                    var top = label.Alignment is Alignment.TopLeft or Alignment.Top or Alignment.TopRight;
                    parts.Add(
                        (
                            $"the words \"{label.DrawnText}\"",
                            new Rect(
                                left ? area.X : area.Centre.X - wide / 2,
                                top ? area.Max.Y - high : area.Centre.Y - high / 2,
                                wide,
                                high
                            )
                        )
                    );
                }
            }
            foreach (var child in part.Children)
                Walk(child);
        }
        Walk(row);
        return parts;
    }

    private static void CheckBanner(Sandbox box, string page, string text, List<string> faults)
    {
        box.RunFor(0.5f);
        Panel_Delay.Instance!.ShowDelayResult1(text);
        box.RunFor(0.3f);
        var banner = Assert.IsType<Rect>(MarkerLayout.DrawnBounds(box.Find("PanelDelay/Result1")));
        var buttons = Scenes.FindAll<Button>().Where(button => box.CanTap(button.Object)).ToList();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            if (MarkerLayout.DrawnBounds(button.Object) is { } part && Overlap(banner, part))
                faults.Add($"{page}: the banner {banner} lies over {button.Object.Name} {part}");
        }
        if (banner.X < 0 || banner.Max.X > Canvas.Width || banner.Y < 0 || banner.Max.Y > Canvas.Height)
            faults.Add($"{page}: the banner {banner} runs off the screen");
        box.RunFor(2);
    }

    /// <summary>
    /// The banner of a claimed level reward stands in the reward's card, clear of its picture, words and rim and of the
    /// road above: from the middle of the screen it came down across the card's rim, half over the road's foot.
    /// </summary>
    [Fact]
    public void A_claimed_level_reward_s_banner_stands_in_its_card_clear_of_its_words_and_the_road() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            box.Tap("Show/Name");
            box.TapWhenReady("PanelPlayerData/Show/Back/ListTitle/List/Title1");
            box.TapWhenReady("LevelReward/Btn_Get");
            box.RunUntil(() => box.IsVisible("PanelDelay/Result1"), what: "the banner");
            box.RunFor(0.3f);
            var banner = Assert.IsType<Rect>(MarkerLayout.DrawnBounds(box.Find("PanelDelay/Result1")));
            var card = box.Find("LevelUp/Info/LevelReward");
            var faults = new List<string>();
            if (MarkerLayout.DrawnBounds(card) is not { } inside || !inside.Holds(banner))
                faults.Add(
                    $"the banner {banner} does not lie within the reward's card {MarkerLayout.DrawnBounds(card)}"
                );
            if (MarkerLayout.DrawnBounds(box.Find("LevelUp/Info/List")) is { } road && Overlap(banner, road))
                faults.Add($"the banner {banner} lies over the road {road}");
            foreach (
                var label in card.GetAllInChildren<Label>().Where(label => label.Object.IsShown && label.Text != "")
            )
            {
                if (
                    HitTest.VisibleArea(label.Object) is { } area
                    && Panel_Delay.WordsOf(label, area) is var words
                    && Overlap(banner, words)
                )
                    faults.Add($"the banner {banner} lies over \"{label.Text}\" {words}");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// A sold-out card of the store says so in a toast, which keeps off every card in view: it lay across the names of
    /// the card pressed and of the one beside it.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void The_toast_of_a_sold_out_card_keeps_off_the_store_s_cards(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            var shop = OpenShop.Install(box.EnterLobby());
            shop.OnProcessdOrder(new OrvelDealInfo("orvel.giftbox.starter"));
            UISelection.Instance.panelIAP.PanelOpen(true);
            box.Step();
            box.Tap("Toggles/Limited");
            box.Step();
            var cards = box.Find("Limited/List/Move").Children.Where(card => card.IsShown).ToList();
            box.Tap(cards[0]);
            box.RunFor(0.3f);
            var toasts = GuidePlacementTests.ShownToasts().ToList();
            Assert.NotEmpty(toasts);
            var faults = new List<string>();
            foreach (var toast in toasts)
            {
                foreach (var card in cards)
                {
                    if (MarkerLayout.DrawnBounds(card) is { } drawn && Overlap(toast, drawn))
                        faults.Add($"the toast {toast} lies over the card {card.Child<Label>("Name").Text} {drawn}");
                }
                if (toast.X < 0 || toast.Y < 0 || toast.Max.X > Canvas.Width || toast.Max.Y > Canvas.Height)
                    faults.Add($"the toast {toast} runs off the screen");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>
    /// On a character's page the list of clips stays open once one is equipped: the toast that says so keeps off the
    /// pressed row and the rows in full view, as on the pick screen.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void The_toast_of_a_clip_equipped_on_a_character_s_page_leaves_the_rows_in_view(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.EnterLobby(visit =>
            {
                visit.Servers.MakeVeteran(visit.Pid);
                visit.GiveCharacter(CharType.hen, level: 1);
            });
            box.OpenPage(CharType.hen);
            box.Tap("Btn_PowerClipUse");
            box.RunFor(1);
            var list = box.Find("PowerClipList/Back/List");
            var pressed = box.Find("PowerClip/Back/Btn_Use");
            box.Tap(pressed);
            box.RunFor(0.3f);
            Assert.True(list.IsShown);
            var view = HitTest.VisibleArea(list)!.Value;
            var rows = list.Child("Move")
                .Children.Where(row => row.IsShown && view.Holds(row.Require<UiRect>().Bounds))
                .Select(row => row.Require<UiRect>().Bounds)
                .ToList();
            Assert.NotEmpty(rows);
            var toasts = GuidePlacementTests.ShownToasts().ToList();
            Assert.NotEmpty(toasts);
            var faults = new List<string>();
            var window = MarkerLayout.DrawnBounds(list.Parent!)!.Value;
            foreach (var toast in toasts)
            {
                if (!window.Holds(toast))
                    faults.Add($"the toast {toast} is not within the list's window {window}");
                foreach (var row in rows.Where(row => Overlap(toast, row)))
                    faults.Add($"the toast {toast} lies over a row {row}");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// The bulletin board fills the lobby but for its top bar: the toast of a quest's reward claimed there, moved up
    /// off the line of chests and the quests, keeps off the player's name and level as it does off the purse.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void The_toast_of_a_quest_claimed_keeps_off_the_player_s_name_and_level(Language language) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            var servers = box.StartServers();
            servers.AddRegular(App.DeviceId, "Nugget");
            box.WalkToLobby();
            box.DismissPopUps();
            box.FinishQuests(8);
            box.Tap("Btn_Bulletin");
            box.ChooseActivity(Panel_Bulletin.ActType.week);
            box.TapWhenReady("Task/Back/Btn_Get");
            box.RunFor(0.5f);
            var toasts = GuidePlacementTests.ShownToasts().ToList();
            Assert.NotEmpty(toasts);
            var faults = new List<string>();
            foreach (var name in (string[])["Name/Text", "Name/Level", "Name/Avatar", "ModuleCoin"])
            {
                var part = MarkerLayout.DrawnBounds(box.Find(name))!.Value;
                foreach (var toast in toasts.Where(toast => toast.CoveredOf([part]) > 0))
                    faults.Add($"the toast {toast} lies over {name} {part}");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    private static void Check(Sandbox box, string page, List<string> faults, params string[] kept)
    {
        // The longest of the page's own toasts, in English, and two at once.
        Panel_Delay.Instance!.ShowDelayResult("No Support Skill to use yet");
        Panel_Delay.Instance.ShowDelayResult("Chicken Clip equipped");
        box.RunFor(0.3f);
        var toasts = box.Find("PanelDelay/Result")
            .Children.Where(toast => toast.IsShown)
            .Select(toast => MarkerLayout.DrawnBounds(toast))
            .OfType<Rect>()
            .ToList();
        Assert.Equal(2, toasts.Count);
        foreach (var name in kept)
        {
            if (MarkerLayout.DrawnBounds(box.Find(name)) is not { } part)
                continue;
            foreach (var toast in toasts)
            {
                if (toast.X < part.Max.X && part.X < toast.Max.X && toast.Y < part.Max.Y && part.Y < toast.Max.Y)
                    faults.Add($"{page}: the toast {toast} lies over {name} {part}");
            }
        }
        foreach (var toast in toasts.Where(toast => toast.X < 0 || toast.Max.X > Canvas.Width))
            faults.Add($"{page}: the toast {toast} runs off the screen");
        box.RunFor(2.2f);
    }
}
