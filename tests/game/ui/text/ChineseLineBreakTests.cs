using System.Xml.Linq;

namespace Plucky.Game.Tests;

/// <summary>Lays out every Chinese text the game ships at the widths its labels meet, as a reader would see it.</summary>
public class ChineseLineBreakTests
{
    /// <summary>From five characters a line to fifteen, at the labels' usual size of 20.</summary>
    private static readonly int[] Widths = [.. Enumerable.Range(10, 21).Select(tenths => tenths * 10)];

    private static IEnumerable<string> ChineseTexts()
    {
        var xml = new[] { "CHN-Simple", "CHN-Trad" }.SelectMany(folder =>
            Resources
                .List($"Localiza/{folder}")
                .SelectMany(path => XElement.Parse(Resources.LoadText(path)!).Elements())
                .Select(entry => (string?)entry.Attribute("content") ?? "")
        );
        return Sheet
            .LoadFolder("AssetData/DataLang")
            .Concat(Sheet.LoadFolder("Localiza/Sheets"))
            .SelectMany(row => row.Skip(2))
            .Concat(Sheet.LoadFolder("Phrases").Select(row => row[0]))
            .Concat(xml)
            .Where(text => text.Any(c => c >= 0x4E00))
            .Distinct();
    }

    private static List<string> Lines(Label label, string text, float width)
    {
        (label.Text, label.Rect.Size) = (text, new Vector2(width, 1000));
        var drawn = new DrawList();
        drawn.Collect();
        return
        [
            .. drawn
                .Glyphs.ToArray()
                .GroupBy(glyph => glyph.Pen.Y, glyph => char.ConvertFromUtf32(glyph.CodePoint))
                .Select(line => string.Concat(line)),
        ];
    }

    private static Label NewLabel()
    {
        Typesetting.Words = [.. Sheet.Load("Words/unbroken").Select(row => row[0])];
        var canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        return new SceneObject("Text", canvas).Add(new Label { FontSize = 20 });
    }

    [Fact]
    public void No_text_breaks_inside_a_word_of_the_list() =>
        Sandbox.Run(_ =>
        {
            var label = NewLabel();
            var faults = new List<string>();
            foreach (var text in ChineseTexts())
            {
                foreach (var width in Widths)
                {
                    var lines = Lines(label, text, width);
                    var whole = string.Concat(lines);
                    var at = 0;
                    foreach (var line in lines.SkipLast(1))
                    {
                        at += line.Length;
                        var parted = Typesetting.Words.FirstOrDefault(word =>
                            Enumerable
                                .Range(1, word.Length - 1)
                                .Any(k =>
                                    at - k >= 0 && string.CompareOrdinal(whole, at - k, word, 0, word.Length) == 0
                                )
                        );
                        if (parted != null)
                            faults.Add($"{width}: {string.Join(" / ", lines)} ({parted})");
                    }
                }
            }
            Assert.Empty(faults);
        });

    [Fact]
    public void No_line_starts_with_a_particle_that_ends_a_sentence_or_a_word() =>
        Sandbox.Run(_ =>
        {
            var label = NewLabel();
            var faults = new List<string>();
            foreach (var text in ChineseTexts())
            {
                foreach (var width in Widths)
                {
                    var lines = Lines(label, text, width);
                    if (lines.Skip(1).Any(line => "吧吗嗎呢啊呀啦嘛的了们們".Contains(line[0])))
                        faults.Add($"{width}: {string.Join(" / ", lines)}");
                }
            }
            Assert.Empty(faults);
        });

    /// <summary>
    /// What a player saw: a word, a measure word and its noun, cut in two at the label's width, a short last line
    /// where a pause before it would have kept the lines even, and a line that ended mid-phrase where the pause just
    /// after it had room for all but the empty half of its square.
    /// </summary>
    [Theory]
    [InlineData("碎片和金币能让我变强，给我进阶吧！", 180, "碎片和金币能让我 / 变强，给我进阶吧！")]
    [InlineData("每个角色可以携带一枚芯片", 210, "每个角色可以携带 / 一枚芯片")]
    [InlineData("来打一场真正的对局吧！点击开始。", 200, "来打一场真正的 / 对局吧！点击开始。")]
    [InlineData("来打一场真正的对局吧！点击开始。", 140, "来打一场 / 真正的对局吧！ / 点击开始。")]
    [InlineData("这就是你的守夜者，点击准备！", 120, "这就是 / 你的守夜者， / 点击准备！")]
    [InlineData("开局即获得一名同伴的技能。", 160, "开局即获得 / 一名同伴的技能。")]
    [InlineData(
        "没吃午饭的农场主，叫得出每只鸡的名字。起步飞快，很难躲过他。",
        150,
        "没吃午饭的农场 / 主，叫得出 / 每只鸡的名字。 / 起步飞快， / 很难躲过他。"
    )]
    [InlineData("1级：被救起时，有8%的几率完全恢复健康。", 360, "1级：被救起时， / 有8%的几率完全恢复健康。")]
    [InlineData("守夜者踩到鸡蛋时，下蛋的冷却缩短15秒。", 360, "守夜者踩到鸡蛋时， / 下蛋的冷却缩短15秒。")]
    [InlineData("1级：被救下烤架的逃生鸡在10秒内减速6%。", 360, "1级：被救下烤架的逃生鸡在10秒内 / 减速6%。")]
    [InlineData("每只逃生鸡都有自己的绝招，按 J 使用。", 256, "每只逃生鸡都有自己的绝招， / 按J使用。")]
    [InlineData("防晒霜能让你在烤架上撑得更久，升级它！", 230, "防晒霜能让你在烤架上 / 撑得更久，升级它！")]
    [InlineData("临时存档：在这里获得的一切都不会保留。", 210, "临时存档：在这里 / 获得的一切都不会保留。")]
    public void Words_seen_cut_are_kept_whole(string text, float width, string lines) =>
        Sandbox.Run(_ => Assert.Equal(lines, string.Join(" / ", Lines(NewLabel(), text, width))));

    /// <summary>
    /// A line that ends before a count, after a count before a word that 的 ties to its noun, or after a word of place
    /// that follows a word of the list, ends after a word, as one after a pause or a closing particle does; one that
    /// ends between two other characters may cut a word in two. The slim bubble beside the flock's button takes only
    /// lines that end after words: counting the first and the last of those as cut, it found no shape that kept off
    /// the farmer's fist.
    /// </summary>
    [Theory]
    [InlineData("防晒霜是一枚逃生芯片！去角色页面看看。", 160, "防晒霜是 / 一枚逃生芯片！ / 去角色页面看看。", 0)]
    [InlineData(
        "辅助技能是对局中多出的一招，去角色页面看看。",
        160,
        "辅助技能是对局中 / 多出的一招， / 去角色页面看看。",
        0
    )]
    [InlineData(
        "辅助技能是对局中多出的一招，去角色页面看看。",
        180,
        "辅助技能是对局中多 / 出的一招， / 去角色页面看看。",
        1
    )]
    [InlineData("来打一场真正的对局吧！点击开始。", 140, "来打一场 / 真正的对局吧！ / 点击开始。", 0)]
    [InlineData("守夜者今晚想吃鸡，赶紧逃出去吧！", 100, "守夜者今晚 / 想吃鸡， / 赶紧逃出 / 去吧！", 2)]
    public void Lines_that_end_after_a_word_are_told_from_lines_that_may_cut_one(
        string text,
        float width,
        string lines,
        int inWords
    ) =>
        Sandbox.Run(_ =>
        {
            var label = NewLabel();
            Assert.Equal(lines, string.Join(" / ", Lines(label, text, width)));
            Assert.Equal(inWords, label.LinesEndingInWords);
        });

    /// <summary>
    /// A guide's bubble is narrowed to the least width at which its text takes no more lines and ends no fewer of them
    /// after a clause's punctuation: its lines then end at the "！" or "，" where the full width ends them, not mid-clause
    /// at the narrowest width that still takes two lines. A text whose last "。" leaves only its empty half past the
    /// full width takes one line.
    /// </summary>
    [Theory]
    [InlineData("是角色碎片！它能让逃生鸡变强。点击宝箱继续。", "是角色碎片！它能让逃生鸡变强。 / 点击宝箱继续。")]
    [InlineData("来打一场真正的对局吧！点击开始。", "来打一场真正的对局吧！点击开始。")]
    [InlineData("每个角色可以携带一枚芯片，点击这个栏位。", "每个角色可以携带一枚芯片， / 点击这个栏位。")]
    [InlineData("防晒霜能让你在烤架上撑得更久，升级它！", "防晒霜能让你在烤架上撑得更久， / 升级它！")]
    [InlineData("宝箱需要时间解锁，不过这个免费。马上打开吧！", "宝箱需要时间解锁， / 不过这个免费。马上打开吧！")]
    [InlineData("辅助技能是对局中多出的一招，去角色页面看看。", "辅助技能是对局中多出的一招， / 去角色页面看看。")]
    [InlineData("守夜者今晚想吃鸡，赶紧逃出去吧！", "守夜者今晚想吃鸡， / 赶紧逃出去吧！")]
    public void A_narrowed_bubble_keeps_its_lines_ending_at_clauses(string text, string lines) =>
        Sandbox.Run(_ =>
        {
            const float FullWidth = 510,
                LeastWidth = 190,
                Step = 10;
            var label = NewLabel();
            (label.FontSize, label.EvensLines) = (32, true);
            (label.Text, label.Rect.Size) = (text, new Vector2(FullWidth, 1000));
            var (height, clauses) = (label.PreferredHeight, label.LinesEndingClauses);
            var width = FullWidth;
            for (var trying = FullWidth - Step; trying >= LeastWidth; trying -= Step)
            {
                label.Rect.Size = new Vector2(trying, 1000);
                if (label.PreferredHeight > height || label.LinesEndingClauses < clauses)
                    break;
                width = trying;
            }
            Assert.Equal(lines, string.Join(" / ", Lines(label, text, width)));
        });
}
