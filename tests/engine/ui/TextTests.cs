using static Plucky.Engine.Tests.UiFixture;

namespace Plucky.Engine.Tests;

public class TextTests
{
    [Theory]
    [InlineData("one two three", 80, "onetwo|three")]
    [InlineData("一二三四。五", 80, "一二三|四。五")]
    [InlineData("ooooooooo", 50, "oooo|oooo|o")]
    [InlineData("a\n<color=red>b</color><x>", 200, "a|b<x>")]
    public void Lines_break_where_a_reader_expects(string text, float width, string lines) =>
        Sandbox.Run(_ =>
        {
            NewCanvas().Words(text, width, 200);
            var drawn = Drawn().Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y, glyph => (char)glyph.CodePoint);
            Assert.Equal(lines, string.Join('|', drawn.Select(line => string.Concat(line))));
        });

    /// <summary>Four Chinese characters fill a line of 80, and about seven Latin letters.</summary>
    [Theory]
    [InlineData("一二三四五。", 80, "", "一二三|四五。")]
    [InlineData("一二三四五", 80, "", "一二三|四五")]
    [InlineData("一二三四\n五六七八九", 80, "", "一二三四|五六七|八九")]
    [InlineData("破坏三台电机吧", 100, "电机", "破坏|三台电机吧")]
    [InlineData("可以携带一枚芯片", 140, "", "可以携带|一枚芯片")]
    [InlineData("一位守夜者，四只鸡", 100, "守夜者", "一位|守夜者，|四只鸡")]
    [InlineData("破坏三台电机吧", 100, "", "破坏三台电|机吧")]
    [InlineData("好的，走吧走吧", 100, "", "好的，|走吧走吧")]
    [InlineData("走了12秒", 80, "", "走了|12秒")]
    [InlineData("有15%的几率不受", 100, "几率", "有15%的|几率不受")]
    [InlineData("oooo。", 50, "", "ooo|o。")]
    [InlineData("一二三，四五", 70, "", "一二三，|四五")]
    [InlineData("一二三，四五", 60, "", "一二|三，|四五")]
    [InlineData("one two three four", 80, "", "onetwo|three|four")]
    [InlineData("one two three", 110, "", "one|twothree")]
    [InlineData("Quick, hide in that box!", 200, "", "Quick,hidein|thatbox!")]
    [InlineData("one two three\nfour", 110, "", "one|twothree|four")]
    [InlineData("one two three", 2000, "", "onetwothree")]
    [InlineData("三只鸡即获胜", 80, "获胜", "三只鸡|即获胜")]
    [InlineData("三隻雞將獲勝", 80, "獲勝", "三隻雞|將獲勝")]
    [InlineData("他走了讓我跑", 80, "", "他走了|讓我跑")]
    [InlineData(
        "Swing with Space. Two hits knock a chicken down.",
        260,
        "",
        "SwingwithSpace.|Twohitsknocka|chickendown."
    )]
    [InlineData("Stop, or not. Two hits knock it.", 240, "", "Stop,ornot.|Twohitsknockit.")]
    [InlineData(
        "The doors are open! A real match takes five gears.",
        280,
        "",
        "Thedoorsareopen!Areal|matchtakesfivegears."
    )]
    public void Lines_leave_no_character_or_word_alone_and_keep_words_whole(
        string text,
        float width,
        string words,
        string lines
    ) =>
        Sandbox.Run(_ =>
        {
            Typesetting.Words = words.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            NewCanvas().Words(text, width, 200);
            var drawn = Drawn().Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y, glyph => (char)glyph.CodePoint);
            Assert.Equal(lines, string.Join('|', drawn.Select(line => string.Concat(line))));
        });

    /// <summary>A full-width mark before a full-width bracket gives up the empty half of its square; before others not.</summary>
    [Theory]
    [InlineData("一！（二）", 0.5f)]
    [InlineData("一。《二》", 0.5f)]
    [InlineData("一！二", 1f)]
    [InlineData("一（二）", 1f)]
    public void A_closing_mark_closes_up_to_an_opening_bracket(string text, float share) =>
        Sandbox.Run(_ =>
        {
            NewCanvas().Words(text, 400, 200);
            var pens = Drawn().Glyphs.ToArray().Select(glyph => glyph.Pen.X).ToArray();
            Assert.Equal(share * (pens[1] - pens[0]), pens[2] - pens[1], 3);
        });

    /// <summary>
    /// A pause hangs past a line's end only by what its ink leaves empty there: drawn in the middle of its square, as
    /// the traditional fonts draw it, its ink would have stood past the line's end, and the line measured short of it.
    /// </summary>
    [Theory]
    [InlineData(0.39f, 70, "一二三，|四五", 70)]
    [InlineData(0.61f, 70, "一二|三，|四五", 0)]
    [InlineData(0.61f, 73, "一二三，|四五", 72.2f)]
    public void A_pause_hangs_past_the_line_by_its_empty_end_alone(
        float inkEnd,
        float width,
        string lines,
        float firstLine
    ) =>
        Sandbox.Run(_ =>
        {
            Typesetting.Metrics = new PausesInkedTo(inkEnd);
            NewCanvas().Words("一二三，四五", width, 200);
            var glyphs = Drawn().Glyphs.ToArray();
            var drawn = glyphs.GroupBy(glyph => glyph.Pen.Y, glyph => (char)glyph.CodePoint);
            Assert.Equal(lines, string.Join('|', drawn.Select(line => string.Concat(line))));
            // Centred lines: the first one's width, to its ink, from where it starts beside the last one, "四五".
            var starts = glyphs
                .GroupBy(glyph => glyph.Pen.Y, glyph => glyph.Pen.X)
                .Select(line => line.Min())
                .ToArray();
            if (firstLine > 0)
                Assert.Equal(firstLine, 40 - 2 * (starts[0] - starts[^1]), 0.1f);
        });

    private sealed class PausesInkedTo(float inkEnd) : IFontMetrics
    {
        private readonly EstimatedFontMetrics widths = new();

        public float Advance(int codePoint) => widths.Advance(codePoint);

        public float InkEnd(int codePoint) => codePoint == '，' ? inkEnd : 1;
    }

    /// <summary>
    /// A full-width "！" or "？" keeps its whole square at a line's end as in the middle of one: a centred line ending
    /// in one stands where a line of as many characters does, and a label fitted to it leaves the mark its room. Unlike
    /// a comma or a full stop it never hangs half past the line's end, even where that would keep it on the line
    /// ("快跑！" in the room of two and a half characters): the font draws its ink in the middle of the square, so the
    /// half past the end would be ink. Where that ink is drawn is the desktop font's, and its own test.
    /// </summary>
    [Theory]
    [InlineData("快跑！", "快跑跑", 200, true)]
    [InlineData("这就要走了？", "这就要走了了", 200, true)]
    [InlineData("快跑！快跑", "快跑跑快跑", 200, true)]
    [InlineData("大门已打开！进入阶段", "大门已打开开进入阶段", 120, true)]
    [InlineData("快跑！", "快跑跑", 50, true)]
    [InlineData("走开？", "走开开", 50, true)]
    [InlineData("快跑!", "快跑跑", 200, false)]
    public void A_full_width_mark_keeps_its_square_at_a_line_s_end(
        string text,
        string sameWidth,
        float width,
        bool isSame
    ) =>
        Sandbox.Run(_ =>
        {
            var canvas = NewCanvas();
            var (marked, plain) = (canvas.Words(text, width, 200), canvas.Words(sameWidth, width, 200));
            plain.Color = Color.Red;
            var starts = Drawn()
                .Glyphs.ToArray()
                .GroupBy(glyph => glyph.Color == Color.Red)
                .Select(label =>
                    string.Join(
                        ' ',
                        label.GroupBy(glyph => glyph.Pen.Y, glyph => glyph.Pen.X).Select(line => line.Min())
                    )
                )
                .ToArray();
            Assert.Equal(2, starts.Length);
            Assert.Equal(isSame, starts[0] == starts[1]);
            Assert.Equal(isSame, MathF.Abs(marked.PreferredWidth - plain.PreferredWidth) < 0.01f);
        });

    /// <summary>
    /// A number keeps the unit written after it with a space ("30 s"): at no width does a line start with the unit
    /// alone while the line before ends with its number. A word that only starts like a unit may still go down.
    /// </summary>
    [Theory]
    [InlineData("Speed +2, lasts 3 s, cooldown 80 s", true)]
    [InlineData("Stand still for 6.5 s to heal your wound. Cooldown 105 s.", true)]
    [InlineData("The exit is 134 m away, past 12 ms of lag and 2 min of waiting", true)]
    [InlineData("Wait 3 seconds, then 4 more", false)]
    public void A_number_keeps_its_unit_on_its_line(string text, bool keeps) =>
        Sandbox.Run(_ =>
        {
            var label = NewCanvas().Words(text, 60, 400);
            var parted = new List<string>();
            for (var width = 60; width <= 400; width += 2)
            {
                label.Rect.Size = new Vector2(width, 400);
                var lines = Drawn()
                    .Glyphs.ToArray()
                    .GroupBy(glyph => glyph.Pen.Y, glyph => (char)glyph.CodePoint)
                    .Select(line => string.Concat(line))
                    .ToArray();
                for (var i = 1; i < lines.Length; i++)
                {
                    if (char.IsAsciiDigit(lines[i - 1][^1]) && char.IsAsciiLetter(lines[i][0]))
                        parted.Add($"{width}: {lines[i - 1]}|{lines[i]}");
                }
            }
            Assert.Equal(keeps, parted.Count == 0);
        });

    /// <summary>Where asked, a last line of a word or two is given company by evening out the lines; else it is kept.</summary>
    [Theory]
    [InlineData("Keep still and he will take you for a box.", 360, false, "Keepstillandhewilltakeyoufor|abox.")]
    [InlineData("Keep still and he will take you for a box.", 360, true, "Keepstillandhewill|takeyouforabox.")]
    [InlineData(
        "Keep still and he will take you for a big old box.",
        300,
        true,
        "Keepstillandhewilltakeyou|forabigoldbox."
    )]
    [InlineData(
        "One two three four five six seven eight nine ten.",
        300,
        true,
        "Onetwothreefourfivesix|seveneightnineten."
    )]
    [InlineData(
        "一二三四五六七八九十一二三四五六七八九十一二三四五六七",
        500,
        true,
        "一二三四五六七八九十一二三四五六七八九十一二三四五|六七"
    )]
    [InlineData("Short text.", 300, true, "Shorttext.")]
    public void Lines_even_out_where_the_last_would_hold_a_word_or_two(
        string text,
        float width,
        bool evens,
        string lines
    ) =>
        Sandbox.Run(_ =>
        {
            NewCanvas().Words(text, width, 200).EvensLines = evens;
            var drawn = Drawn().Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y, glyph => (char)glyph.CodePoint);
            Assert.Equal(lines, string.Join('|', drawn.Select(line => string.Concat(line))));
        });

    /// <summary>
    /// A bubble whose lines even out ends a line where a sentence does, as long as that takes no more lines within
    /// its width; a caption that does not even its lines keeps its wrapping.
    /// </summary>
    [Theory]
    [InlineData("Well done! You have finished this lesson.", 300, true, "Welldone!|Youhavefinishedthislesson.")]
    [InlineData("Time for a real match! Click PLAY.", 300, true, "Timeforarealmatch!|ClickPLAY.")]
    [InlineData(
        "Uh-oh, the hunter heard that, and you cannot outrun him. Quick, hide in that box!",
        330,
        true,
        "Uh-oh,thehunterheardthat,|andyoucannotoutrunhim.|Quick,hideinthatbox!"
    )]
    [InlineData("Well done! You have finished this lesson.", 300, false, "Welldone!Youhavefinished|thislesson.")]
    public void A_bubble_ends_a_line_with_a_sentence_where_that_costs_no_line(
        string text,
        float width,
        bool evens,
        string lines
    ) =>
        Sandbox.Run(_ =>
        {
            NewCanvas().Words(text, width, 200).EvensLines = evens;
            var drawn = Drawn().Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y, glyph => (char)glyph.CodePoint);
            Assert.Equal(lines, string.Join('|', drawn.Select(line => string.Concat(line))));
        });

    [Fact]
    public void A_text_shrinks_to_fit_and_only_then_loses_its_end() =>
        Sandbox.Run(_ =>
        {
            var label = NewCanvas().Words("一二三四五六", 90, 25);
            (label.SmallestFontSize, label.Wrap) = (10, false);
            Assert.Equal((15f, false), (Drawn().Glyphs[0].RestSize, label.IsCutOff));

            label.Text += label.Text;
            Assert.True(label.IsCutOff);
            Assert.Equal('…', Drawn().Glyphs[^1].CodePoint);
        });

    /// <summary>"_" stands for the ellipsis drawn on the baseline.</summary>
    [Theory]
    [InlineData("Shh… you are only a box", "Shh_youareonlyabox")]
    [InlineData("Say something…", "Saysomething_")]
    [InlineData("正在寻找……", "正在寻找……")]
    [InlineData("请稍候…", "请稍候…")]
    [InlineData("…好", "…好")]
    public void An_ellipsis_sits_on_the_baseline_in_Latin_text_only(string text, string drawn) =>
        Sandbox.Run(_ =>
        {
            NewCanvas().Words(text, 2000, 200);
            var shown = Drawn()
                .Glyphs.ToArray()
                .Select(g => g.CodePoint == Typesetting.BaselineEllipsis ? '_' : (char)g.CodePoint);
            Assert.Equal(drawn, string.Concat(shown));
        });

    [Theory]
    [InlineData("Henrietta Henrietta", "_")]
    [InlineData("一二三四五六一二三四五六", "…")]
    public void A_text_cut_short_ends_in_the_ellipsis_of_its_script(string text, string ending) =>
        Sandbox.Run(_ =>
        {
            var label = NewCanvas().Words(text, 90, 25);
            (label.SmallestFontSize, label.Wrap) = (10, false);
            Assert.True(label.IsCutOff);
            var last = Drawn().Glyphs[^1].CodePoint;
            Assert.Equal(ending, last == Typesetting.BaselineEllipsis ? "_" : char.ConvertFromUtf32(last));
        });

    [Theory]
    [InlineData("Options")]
    [InlineData("设置")]
    public void A_label_s_letters_are_measured_as_drawn_short_of_its_room(string text) =>
        Sandbox.Run(_ =>
        {
            var label = NewCanvas().Words(text, 300, 100);
            var (letters, room) = (label.LettersBounds!.Value, label.Rect.Bounds);

            Assert.Equal(label.DrawnWidth, letters.Width, 0.01f);
            Assert.Equal(label.FontSize, letters.Height, 0.01f);
            Assert.True(Vector2.Distance(letters.Centre, room.Centre) < 2, $"{letters} is not centred in {room}");
            label.Text = " ";
            Assert.Null(label.LettersBounds);
        });

    [Fact]
    public void Tags_and_the_phrase_book_change_what_is_drawn_but_not_the_value() =>
        Sandbox.Run(_ =>
        {
            var label = NewCanvas().Words("好", 300, 100);
            Typesetting.PhraseBook = text => text == "好" ? "<size=40>O</size><color=#00ff00>K</color>" : text;
            var glyphs = Drawn().Glyphs;
            Assert.Equal([(40f, Color.White), (20f, Color.Green)], glyphs.ToArray().Select(g => (g.RestSize, g.Color)));
            Assert.Equal("好", label.Text);

            label.Verbatim = true;
            Assert.Equal('好', Drawn().Glyphs[0].CodePoint);
        });

    [Fact]
    public void A_field_takes_typing_and_paste_up_to_its_limit_and_keeps_characters_whole() =>
        Sandbox.Run(box =>
        {
            var frame = NewCanvas().Box("Name", 300, 60);
            var field = frame.Add(new InputField { Label = frame.Words("", 300, 60), Limit = 5 });
            var submitted = new List<string>();
            field.Submitted.AddListener(submitted.Add);
            box.Type("unheard");
            box.Type("Name", "a🐔鸡");
            box.Press(Key.Left);
            box.Press(Key.Backspace);
            Input.ReadClipboard = () => "1\n2345";
            Input.PushKey(Key.Control, isDown: true);
            box.Press(Key.V);
            box.Press(Key.Enter);

            Assert.Equal(["a123鸡"], submitted);
            Assert.False(Pointers.IsTyping);
        });

    /// <summary>A quick typist's keys and letters land in one frame: "Pip Tester", Ctrl+A, "PipTester" kept its "P".</summary>
    [Theory]
    [InlineData("Pip Tester", "select all, P", "P")]
    [InlineData("ab", "backspace, c", "ac")]
    [InlineData("ab", "c, backspace", "ab")]
    [InlineData("ab", "c, left, d, end, e", "abdce")]
    public void Keys_and_typing_in_one_frame_apply_in_their_order(string text, string script, string left) =>
        Sandbox.Run(box =>
        {
            var frame = NewCanvas().Box("Name", 300, 60);
            var field = frame.Add(new InputField { Label = frame.Words("", 300, 60), Text = text });
            box.Tap("Name");
            foreach (var step in script.Split(", "))
            {
                if (step == "select all")
                {
                    Input.PushKey(Key.Control, isDown: true);
                    Input.PushKey(Key.A, isDown: true);
                    Input.PushKey(Key.A, isDown: false);
                }
                else if (step.Length > 1 && Enum.TryParse<Key>(step, ignoreCase: true, out var key))
                {
                    Input.PushKey(key, isDown: true);
                    Input.PushKey(key, isDown: false);
                }
                else
                    Input.PushText(step);
            }
            box.Step();
            Input.PushKey(Key.Control, isDown: false);
            Assert.Equal(left, field.Text);
        });

    /// <summary>A quick typist's last letters and the press on the button that takes the text land in one frame.</summary>
    [Fact]
    public void Letters_typed_in_the_frame_of_a_press_elsewhere_reach_the_field_first() =>
        Sandbox.Run(box =>
        {
            var canvas = NewCanvas();
            var frame = canvas.Box("Name", 300, 60);
            var field = frame.Add(new InputField { Label = frame.Words("", 300, 60), Limit = 12 });
            var ended = new List<string>();
            field.EditEnded.AddListener(ended.Add);
            var sent = new List<string>();
            canvas.Box("Save", 200, 80, x: 400).Add<Button>().Clicked.AddListener(() => sent.Add(field.Text));
            box.Tap("Name");
            Input.PushText("Pro");
            box.Step();
            Input.PushKey(Key.B, isDown: true);
            Input.PushText("b");
            Input.PushKey(Key.B, isDown: false);
            Input.PushText("eX");
            box.Tap("Save");

            Assert.Equal(["ProbeX"], ended);
            Assert.Equal(["ProbeX"], sent);
            Assert.False(field.IsFocused);
        });

    [Fact]
    public void A_frame_of_layout_and_drawing_allocates_nothing() =>
        Sandbox.Run(_ =>
        {
            var column = NewCanvas().Box("Column", 300, 300);
            column.Add<ColumnLayout>();
            column.Add<Mask>();
            column.Words("<color=red>Some</color> words", 100, 0).Object.Add(new SizeFitter { FitHeight = true });
            column.Box("Clock", 50, 50).Require<Image>().Fill = FillMode.Clockwise;
            var list = new DrawList();
            Frame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

            void Frame()
            {
                GameLoop.Step();
                list.Collect();
            }
        });
}
