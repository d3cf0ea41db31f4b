/*
 * Builds the chat that RoomScreen puts into a room: a bar with the latest text and an input field,
 * and a history drawer that starts hidden. Enter in the field and the send button both run Send,
 * which leaves the sending to ChatPanelInRoom. The history's ChatMsgDetail gets two row templates,
 * for the player's own messages and for others', and the node to put the rows in. Components find
 * their nodes by name, so a renamed node must be renamed in the lookups as well.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>A room's chat: a bar under the two sides, and the history as a drawer on the right.</summary>
internal static class RoomChat
{
    private const int TextLimit = 60;
    private const float DrawerWidth = 660;
    /// <summary>
    /// An item is 660 - 48 = 612 wide and its bubble starts 104 from the corner, so 104 + 480 = 584
    /// leaves 28 free on the far side.
    /// </summary>
    private const float BubbleWidth = 480;
    /// <summary>
    /// A message of one line ends at 52 + 62 = 114, which leaves 36 below it, the height of one
    /// more line.
    /// </summary>
    private const float ItemHeight = 150;
    private const float LineHeight = 36;

    /// <summary>Exactly two lines of small text, so that no sliver of a third shows above them.</summary>
    private const float SummaryHeight = 2 * TextSize.Small * Typesetting.LineHeight;

    /// <summary>
    /// Own and others' messages need separate templates, because side, colours and alignment are
    /// settled while the row is built.
    /// </summary>
    private static readonly Template OwnText = new(() => Item(isOwn: true).Build());
    private static readonly Template OthersText = new(() => Item(isOwn: false).Build());

    /// <summary>
    /// The bar's numbers follow the boards in RoomScreen: two boards and the gap are 2 * 604 + 14 =
    /// 1222 wide, and their middle lies 309 left of the centre of the row of three. Change them
    /// together with BoardWidth or that gap.
    /// </summary>
    public static Node Tree() =>
        Group("Chat", Bar().Size(1222, 186).At(Alignment.Bottom, -309, 12), History())
            .With<ChatPanelInRoom>(
                (chat, self) =>
                {
                    chat.summaryText = self.Child<TextLocaliza>("Summary");
                    // This is the field's own placeholder, so what the component writes here shows
                    // only while the field is empty. Bar keeps it verbatim and on one line for
                    // that reason.
                    chat.lastInputText = self.Child<TextLocaliza>("Input/Placeholder");
                    chat.detailMsgPanel = self.Child<ChatMsgDetail>("History");
                }
            );

    /// <summary>
    /// The summary hangs from the bottom of a masked box two lines high, so a longer text grows
    /// upwards and its last two lines stay in view. The row below takes 80 + 10 + 1010 + 10 + 80 =
    /// 1190 of the bar's 1222.
    /// </summary>
    private static Node Bar() =>
        DarkPanel(
            "",
            Group("", Typed("Summary", 1170).At(Alignment.BottomLeft))
                .Dock(Alignment.Top, SummaryHeight, (24, 16, 24, 0))
                .Masked(),
            Row(
                    10,
                    IconButton("Btn_History", Tone.Plain, "chat", 80)
                        .Calls<ChatPanelInRoom>(c => c.OpenDetailPanel(true)),
                    Field("Input", "string_ChatTip", TextLimit)
                        .Part("Placeholder", hint => hint.Verbatim().OneLine())
                        .Size(1010, 80)
                        .Submits<ChatPanelInRoom>(Send),
                    IconButton("Btn_Send", Tone.Blue, "send", 80).Calls<ChatPanelInRoom>(Send)
                )
                .At(Alignment.Bottom, 0, 12)
        );

    /// <summary>The field keeps the keyboard, so that the next text can be typed at once.</summary>
    private static void Send(ChatPanelInRoom chat)
    {
        var input = chat.Object.Child<InputField>("Input");
        // The call gets the field and not its text, so reading and emptying it is up to the
        // component.
        chat.SendMSGInfo(input);
        input.Focus();
    }

    /// <summary>Players' own words: forbidden ones are masked, and nothing is taken for a key or a tag.</summary>
    private static Node Typed(string name, float width) =>
        Paragraph(name, width, "")
            .Localised()
            .Verbatim()
            .Font(TextSize.Small)
            .Then(self => self.Require<TextLocaliza>().useLocaliza = false);

    /// <summary>
    /// The drawer takes the pointer, so taps on it don't reach the room behind. "Move" is fitted in
    /// neither direction, so it doesn't grow by itself as rows are added.
    /// </summary>
    private static Node History() =>
        Wash("History", Palette.Night)
            .TakesPointer()
            .Dock(Alignment.Right, DrawerWidth)
            .Holding(
                Wash("", Palette.Violet).Dock(Alignment.Left, 6),
                ScrollList("List", new Node("Move"), "string_room_noChat")
                    .Part("Move", column => column.Fit(width: false, height: false))
                    .Dock(Alignment.Bottom, ChatMsgDetail.ViewHeight, (20, 0, 8, 0)),
                Label("", "string_room_chat").Font(TextSize.Large).At(Alignment.TopLeft, 32, -14),
                IconButton("Btn_Close", Tone.Red, "close", 68)
                    .At(Alignment.TopRight, -16, -8)
                    .Calls<ChatPanelInRoom>(c => c.OpenDetailPanel(false))
            )
            .FadesIn()
            .Hidden()
            .With<ChatMsgDetail>(
                (history, self) =>
                    (history.myMsgPrefab, history.otherMsgPrefab, history.msgItemUIParent) = (
                        OwnText,
                        OthersText,
                        self.Child<UiRect>("List/Move")
                    )
            );

    /// <summary>
    /// Builds both kinds of row from one layout, mirrored. The component gets the bubble besides
    /// its text, as the text fits its own height while the bubble starts at a fixed 62.
    /// </summary>
    private static Node Item(bool isOwn)
    {
        // Offsets are multiplied by the sign to point away from the portrait's corner: the bubble
        // lies at -104 for own messages and at 104 for others'. With a portrait of 92, that leaves
        // a gap of 12.
        var (corner, inwards) = isOwn ? (Alignment.TopRight, -1) : (Alignment.TopLeft, 1);
        return Box(
                "Item",
                DrawerWidth - 48,
                ItemHeight,
                Portrait("Avatar", 92, isOwn ? Tone.Gold : Tone.Blue).At(corner, 0, -20),
                Label("Name")
                    .Verbatim()
                    .Font(TextSize.Small)
                    .OneLine()
                    .Align(isOwn ? Alignment.Right : Alignment.Left)
                    .Size(BubbleWidth, 38)
                    .At(corner, inwards * 112, -12),
                Plate(
                        "Bubble",
                        isOwn ? Palette.Gold : Palette.Cream,
                        Typed("Text", BubbleWidth - 36)
                            .Height(LineHeight)
                            .Fit(width: false)
                            .At(Alignment.TopLeft, 18, -11)
                    )
                    .OnPaper()
                    .Size(BubbleWidth, 62)
                    .At(corner, inwards * 104, -52)
            )
            .At(Alignment.Top)
            .With<UI_ChatInfoItem>(
                (item, self) =>
                {
                    (item.avataImg, item.userNameText) = (self.Child<Image>("Avatar/Image"), self.Child<Label>("Name"));
                    (item.contentText, item.contentFrame) = (
                        self.Child<TextLocaliza>("Bubble/Text"),
                        self.Child<UiRect>("Bubble")
                    );
                }
            );
    }
}
