namespace QOR.Tests;

public sealed class CommandInterpreterTests
{
    [Theory]
    [InlineData("exit", ">>>>>>>>>>> exit cs")]
    [InlineData(" exit", "")]
    [InlineData("EXIT", "")]
    [InlineData("int x = 5", "can't find: 5")]
    [InlineData("int  x = Foo.count", "")]
    [InlineData("x = Foo.count", "")]
    [InlineData("var t = Foo", "t  :QOR.Tests.Foo")]
    [InlineData("var v = Foo.count;;", "v  7:System.Int32")]
    [InlineData("  var v=Foo . count", "v 7:System.Int32")]
    [InlineData("var 小鸡 = Foo.count", "小鸡  7:System.Int32")]
    [InlineData("var l = Foo.one.label", "l  hen:System.String")]
    [InlineData("Foo f = Foo.one", "f  QOR.Tests.Foo:QOR.Tests.Foo")]
    [InlineData("var e = Foo.empty", "e  :QOR.Tests.Foo")]
    [InlineData("var e = Foo.empty.label", "can't find: label")]
    [InlineData("var p = Foo.Size", "can't find: Size")]
    [InlineData("var m = Foo.Run", "can't find: Run")]
    [InlineData("var o = Foo.Twice", "can't find: Twice")]
    [InlineData("var c = Foo.one.Run()", "can't find: Run()")]
    [InlineData("var i = Foo.label", "can't find: label")]
    [InlineData("Bar b = Foo.count", "type not matching")]
    [InlineData("var d = Foo.boxed", "type not matching")]
    [InlineData("Nothing n = Foo.count", "type parse error")]
    [InlineData("int n = Foo.count", "type parse error")]
    [InlineData("var s = String", "can't find: String")]
    [InlineData("var s = Sandbox", "can't find: Sandbox")]
    [InlineData("var d = DebugMgr", "d  :QOR.DebugMgr")]
    public void ALineGivesTheseOutputs(string line, string expected) =>
        Assert.Equal(
            expected,
            Sandbox.Get(_ =>
            {
                Install();
                var data = new Dictionary<string, object?>();
                QORCommandorCS.Parse(line, ref data);
                return string.Join('|', (List<string>)data["log"]!);
            })
        );

    [Fact]
    public void VariablesAreKeptUnderTheirNameAsWrittenAndReplaced() =>
        Sandbox.Run(box =>
        {
            Install();
            var data = new Dictionary<string, object?> { ["log"] = new List<string> { "earlier" } };
            foreach (var line in new[] { "var t = Foo", "var v = Foo.count", "var v = Foo.one.label", "Bar v = Foo" })
                QORCommandorCS.Parse(line, ref data);

            Assert.Equal(["t ", "v "], QORCommandorCS.s_heap.Keys);
            Assert.Equal((typeof(Foo), null), (QORCommandorCS.s_heap["t "].type, QORCommandorCS.s_heap["t "].obj));
            Assert.Equal((typeof(string), "hen"), (QORCommandorCS.s_heap["v "].type, QORCommandorCS.s_heap["v "].obj));
            var logged = box.Logged.Select(entry => entry.Message).ToList();
            var walk = logged.IndexOf(">>>>> Foo.one.label");
            Assert.Equal(["Foo", "one", "label", "QOR.Tests.Foo"], logged[(walk + 1)..(walk + 5)]);
            Assert.Equal(
                ["earlier", "t  :QOR.Tests.Foo", "v  7:System.Int32", "v  hen:System.String", "type not matching"],
                (List<string>)data["log"]!
            );
        });

    /// <summary>The framework first, then this assembly, whose own DebugMgr comes too late to be found.</summary>
    private static void Install() => GameLoop.Install(typeof(QORFramework).Assembly, typeof(Foo).Assembly);

    public static class Clash
    {
        public sealed class DebugMgr;
    }
}

public sealed class Foo
{
    public static int count = 7;
    public static Foo? empty;
    public static Foo one = new();
    public static object boxed = "a text, declared as any object";

    public string label = "hen";

    public static int Size => 3;

    public static void Run() { }

    public static void Twice() { }

    public static void Twice(int times) { }
}

public sealed class Bar;
