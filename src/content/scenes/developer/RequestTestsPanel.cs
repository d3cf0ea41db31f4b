/*
 * Finds the test methods of DBClient by reflection once, then draws a button for each on every
 * update and invokes the pressed one on the client found in OnCreate. Log entries reach Keep
 * through the Log.Written event and wait in a bounded queue, which OnUpdate shows below the
 * buttons. Because entries may arrive on other threads, the queue is touched only under its own
 * lock. OnCreate and OnDestroy mirror each other: the subscription and the client's input
 * references last as long as the panel.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Plucky.Content;

/// <summary>
/// Draws a button for each request test of the account client, and the lines that the tests log. While it is loaded the
/// client reads its inputs from this scene's fields.
/// </summary>
public sealed partial class RequestTestsPanel : Component
{
    /// <summary>
    /// RequestTestsScene names and sizes its nodes with these constants, and this panel looks the
    /// nodes up by the same names and places captions by the same sizes.
    /// </summary>
    public const string AccountField = "Account";
    public const string PasswordField = "Password";
    public const string FriendField = "FriendName";
    public const string PictureName = "FirstPage";
    public const float Margin = 40;
    public const float FieldWidth = 440;
    public const float FieldHeight = 84;

    private const int Columns = 5;
    private const float ButtonHeight = 54;
    private const float Gap = 10;
    private const float ButtonsLeft = 520;
    private const float ButtonsTop = 40;
    private const float LogFontSize = 22;
    private const float CaptionHeight = 40;

    // As many as the log box holds at its font size, each cut to one row of it.
    private const int ShownLines = 12;
    /// <summary>
    /// Counted before the ellipsis is added, so a line that was cut is 111 characters long.
    /// </summary>
    private const int LongestLine = 110;

    private static readonly Color LogBack = new(0.06f, 0.04f, 0.1f, 0.8f);
    private static readonly Color CaptionColor = Palette.Cream;

    /// <summary>
    /// Takes public instance methods declared on DBClient itself, leaving out inherited ones, and
    /// only those without parameters, because Run passes no arguments. Ordinal sorting keeps the
    /// buttons in the same places from run to run.
    /// </summary>
    private static readonly (string Name, MethodInfo Run)[] Tests =
    [
        .. typeof(DBClient)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => TestName().IsMatch(method.Name) && method.GetParameters().Length == 0)
            .OrderBy(method => method.Name, StringComparer.Ordinal)
            .Select(method => (method.Name, method)),
    ];

    /// <summary>
    /// Also serves as the lock object for Keep and Lines.
    /// </summary>
    private readonly Queue<string> lines = [];
    private DBClient? client;

    /// <summary>The lines of the log box, oldest first.</summary>
    public string[] Lines
    {
        // Copies under the lock, so the caller can go through the array while another thread adds
        // lines.
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>
    /// Distance from the top of the screen to a field, leaving room for the caption above it. A row
    /// takes 84 + 40 + 30 = 154, so rows 0 to 3 start at 80, 234, 388 and 542.
    /// </summary>
    public static float FieldTop(int row) => 80 + row * (FieldHeight + CaptionHeight + 30);

    protected override void OnCreate()
    {
        // Subscribed before the early return below, so the log box works even when there is no
        // client.
        Log.Written += Keep;
        client = Scenes.Find<DBClient>();
        if (client == null)
            return;
        client.AccountIF = Object.Child<InputField>(AccountField);
        client.PasswordIF = Object.Child<InputField>(PasswordField);
        client.FriendNameStr = Object.Child<InputField>(FriendField);
        client.AccountIF.Text = DBClient.TestAccountId;
    }

    /// <summary>
    /// The overlay is drawn afresh on each update, and its font size and colour are shared
    /// settings, so both are set at the start and the size is put back at the end.
    /// </summary>
    protected override void OnUpdate()
    {
        Overlay.FontSize = Overlay.DefaultFontSize;
        Overlay.TextColor = CaptionColor;
        var picture =
            Object.Child<Image>(PictureName).Sprite == null
                ? "ReadFirstPageTest's picture: none yet"
                : "ReadFirstPageTest's picture";
        // The order must follow the rows that RequestTestsScene uses: account 0, password 1,
        // friend 2, picture 3.
        string[] captions = ["Account", "Password", "Friend's name", picture];
        for (var row = 0; row < captions.Length; row++)
            Overlay.Label(new Rect(Margin, FieldTop(row) - CaptionHeight, FieldWidth, CaptionHeight), captions[row]);

        // Shares what is left after the margins and the four gaps among five columns: a canvas
        // 1920 wide gives (1920 - 520 - 40 - 40) / 5 = 264.
        var width = (Canvas.Width - ButtonsLeft - Margin - Gap * (Columns - 1)) / Columns;
        for (var i = 0; i < Tests.Length; i++)
        {
            // Fills row by row: button 7 has column 7 % 5 = 2 and row 7 / 5 = 1, so its top is 40
            // + 64 = 104.
            var place = new Rect(
                ButtonsLeft + i % Columns * (width + Gap),
                ButtonsTop + i / Columns * (ButtonHeight + Gap),
                width,
                ButtonHeight
            );
            if (Overlay.Button(place, Tests[i].Name))
                Run(Tests[i]);
        }

        // Adding Columns - 1 rounds the row count up, so a part-filled last row still pushes the
        // log box down. Twelve tests make 16 / 5 = 3 rows and a top of 40 + 3 * 64 + 10 = 242.
        var top = ButtonsTop + (Tests.Length + Columns - 1) / Columns * (ButtonHeight + Gap) + Gap;
        var box = new Rect(ButtonsLeft, top, Canvas.Width - ButtonsLeft - Margin, Canvas.Height - top - Margin);
        Overlay.Box(box, LogBack);
        Overlay.FontSize = LogFontSize;
        Overlay.Label(
            box,
            Lines.Length == 0 ? "Press a test. Sign in first with SignUPTest." : string.Join('\n', Lines)
        );
        Overlay.FontSize = Overlay.DefaultFontSize;
    }

    protected override void OnDestroy()
    {
        Log.Written -= Keep;
        // The client can outlive this scene, so it must not keep references to fields that go away
        // with it.
        if (client.Exists())
            client.AccountIF = client.PasswordIF = client.FriendNameStr = null;
    }

    /// <summary>
    /// Checks the client at each press, since it may be missing from the start or gone by now. An
    /// exception thrown by the test itself comes out of Invoke wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private void Run((string Name, MethodInfo Run) test)
    {
        if (!client.Exists())
        {
            Log.Warning("There is no account client to test.");
            return;
        }
        Log.Info($"Request test: {test.Name}");
        test.Run.Invoke(client, null);
    }

    /// <summary>Comes on any thread.</summary>
    private void Keep(LogEntry entry)
    {
        // Line breaks become spaces so that one entry takes one row; otherwise the limit on shown
        // lines would not bound the height of the text.
        var line = entry.Message.ReplaceLineEndings(" ");
        lock (lines)
        {
            lines.Enqueue(line.Length > LongestLine ? line[..LongestLine] + "…" : line);
            while (lines.Count > ShownLines)
                lines.Dequeue();
        }
    }

    /// <summary>
    /// Letters, then "Test", then optional digits up to the end. "SignUPTest" and "LoginTest2"
    /// match, while "Test1" fails for want of a letter before "Test" and "TestLogin" for the
    /// letters after it.
    /// </summary>
    [GeneratedRegex("^[A-Za-z]+Test[0-9]*$")]
    private static partial Regex TestName();
}
