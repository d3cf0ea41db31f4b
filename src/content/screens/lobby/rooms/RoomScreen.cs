/*
 * Builds the page of a custom room on Panel_CustomRoom: a board for each side, a board of friends
 * to invite, the start buttons, the chat and a search window that starts hidden. The rows aren't
 * part of the tree: the panel gets the MemberRow template, and the friends' board has its own
 * UIRoomGuests with GuestRow. Page buttons call the panel, while a member row calls its own
 * component. Wire runs on the popup's root and hands the panel its nodes by path, so names here
 * and paths there must agree.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>A room: the two sides and the friends to invite, over the chat bar and the start button.</summary>
internal static class RoomScreen
{
    /// <summary>
    /// Three boards and two gaps of 14 make a row 1840 wide. Start works out its place from this
    /// width, but the chat bar in RoomChat has it as plain numbers, so change those by hand.
    /// </summary>
    private const float BoardWidth = 604;
    private const float BoardHeight = 736;
    /// <summary>
    /// The title starts 22 down and is 92 - 24 = 68 high, so it ends at 90, just above the well,
    /// which begins at 92.
    /// </summary>
    private const float HeadHeight = 92;

    /// <summary>
    /// A well is 604 - 52 = 552 wide, so a row of 528 leaves 12 on either side. That is room for
    /// the highlight, which reaches 4 beyond the row.
    /// </summary>
    private static readonly Vector2 MemberSize = new(528, 92);
    /// <summary>
    /// The friends' list lies a further 12 inside its well, which leaves it 528, so these rows have
    /// to be a little narrower than the members'.
    /// </summary>
    private static readonly Vector2 GuestSize = new(520, 136);
    private static readonly Vector2 MainButton = new(440, 128);
    private static readonly Template MemberRow = new(() => Member().Build());
    private static readonly Template GuestRow = new(() => Guest().Build());

    /// <summary>
    /// The title gets no key because Wire hands its label to the panel for the room's name; the
    /// limit of 1000 keeps a long name from spreading across the page. The search window comes
    /// last, so that its shade lies over everything else, the chat included.
    /// </summary>
    public static Node Tree() =>
        Popup<Panel_CustomRoom>(
                "Panel_CustomRoom",
                Wallpaper(),
                BackButton().Calls<Panel_CustomRoom>(p => p.Btn_Exit()),
                PageTitle(null).AtMost(1000),
                Row(
                        12,
                        Choice("Btn_Public", "string_room_public")
                            .Calls<Panel_CustomRoom>(p => p.Btn_MakeRoomPublic(true)),
                        Choice("Btn_Private", "string_room_private")
                            .Calls<Panel_CustomRoom>(p => p.Btn_MakeRoomPublic(false))
                    )
                    .At(Alignment.TopRight, -40, -30),
                Row(
                        14,
                        Side("Hunters", "hunter", Tone.Red, p => p.Btn_ChangeTeam(CustomRoom.HunterSide)),
                        Side("Chickens", "chicken", Tone.Blue, p => p.Btn_ChangeTeam(CustomRoom.ChickenSide)),
                        Guests()
                    )
                    .At(0, 36),
                Start(),
                RoomChat.Tree(),
                SearchWindow()
            )
            .With<Panel_CustomRoom>(Wire);

    /// <summary>
    /// The tick is a node apart from the disc under it. The panel gets just the tick from Wire, so
    /// an option without its tick still shows an empty disc.
    /// </summary>
    private static Node Choice(string name, string key) =>
        BlankButton(name, Tone.Plain)
            .Size(280, 88)
            .Holding(
                Disc("", Palette.Cream, 48).At(Alignment.Left, 22, 4),
                Icon("Check", "tick", 56).At(Alignment.Left, 20, 8),
                Label("Text", key).OneLine().Fill((78, 8, 18, 16))
            );

    /// <summary>
    /// The shared frame of all three boards. The well has no name, so the content is reached
    /// straight from the board, as in "Hunters/List".
    /// </summary>
    private static Node Board(string name, string icon, string key, Node content) =>
        Panel(
                name,
                Row(14, Icon("", icon, 64), Label("", key).Font(TextSize.Large))
                    .Dock(Alignment.Top, HeadHeight - 24, (0, 22, 0, 0)),
                Well("", content).Fill((26, HeadHeight, 26, 32))
            )
            .Size(BoardWidth, BoardHeight);

    /// <summary>
    /// One word picks the icon and both texts: "hunter" gives "string_room_hunters" and
    /// "string_room_be_hunter", so a new value needs both keys. The join button sits in the same
    /// column that the panel gets as the parent for members, so emptying that column without
    /// sparing the button would remove it too.
    /// </summary>
    private static Node Side(string name, string who, Tone tone, Action<Panel_CustomRoom> join) =>
        Board(
            name,
            who,
            $"string_room_{who}s",
            Column(
                    "List",
                    8,
                    Button("Btn_Join", tone, $"string_room_be_{who}", "swap").Size(MemberSize.X, 88).Calls(join)
                )
                .At(Alignment.Top, 0, -12)
        );

    /// <summary>
    /// The name starts at 150 and grows into what the other parts leave free, so a row keeps its
    /// width whichever tags are shown. It is verbatim because players choose their names, and one
    /// that looks like a key or a tag must show as typed.
    /// </summary>
    private static Node Member() =>
        ListRow(
                "Member",
                Highlight("Frame").Fill(-4),
                // The leader's crown is a badge on the portrait's foot, inside the row: on its top corner it hung
                // over the row's rim.
                Portrait("Avatar", 76).Holding(Icon("Leader", "crown", 40).CentredOn(Alignment.BottomRight, -12, 16)),
                Label("Name").Verbatim().OneLine().Align(Alignment.Left).Size(150, 50).Grow(),
                Tag("Ready", Tone.Green, "string_room_isReady"),
                Tag("Unready", Tone.Grey, "string_room_notReady"),
                IconButton("Btn_Kick", Tone.Red, "close", 64).Calls<UI_RoomMemberItem>(row => row.Btn_OnKickMember())
            )
            .AsRow(10)
            .Padding((16, 4, 14, 8))
            .Size(MemberSize.X, MemberSize.Y)
            .With<UI_RoomMemberItem>(
                (row, self) =>
                {
                    (row.avataImg, row.userNameText) = (self.Child<Image>("Avatar/Image"), self.Child<Label>("Name"));
                    (row.isLairdGO, row.isReadyGO, row.unreadyGO) = (
                        self.Child("Avatar/Leader"),
                        self.Child("Ready"),
                        self.Child("Unready")
                    );
                    (row.kickBtn, row.frameLImg) = (self.Child<Button>("Btn_Kick"), self.Child<Image>("Frame"));
                }
            );

    /// <summary>
    /// UIRoomGuests sits on the board itself, where Wire finds it under the name "Guests". The
    /// spinner shares the list's space and starts hidden; the component gets both, to switch
    /// between them.
    /// </summary>
    private static Node Guests() =>
        Board(
                "Guests",
                "friends",
                "string_room_invite",
                Group(
                    "",
                    LayoutList("List", Grid("Move", columns: 1, GuestSize, gap: 8), "string_room_noFriends").Fill(12),
                    Spinner("Loading").Spins(240).Hidden()
                )
            )
            .With<UIRoomGuests>(
                (guests, self) =>
                {
                    (guests.questItemGO, guests.questsParent) = (GuestRow, self.Child("List/Move"));
                    (guests.loadingGO, guests.mLayoutDrag) = (self.Child("Loading"), self.Child<UILayoutDrag>("List"));
                }
            );

    /// <summary>
    /// Reuses the player row of SocialScreen with three nodes for the states of an invitation:
    /// open, sent, and already in the room. The name and the state text are held to 190 to leave
    /// room for them.
    /// </summary>
    private static Node Guest() =>
        SocialScreen
            .PlayerRow<UI_RoomQuestItem>(
                IconButton("Btn_Invite", Tone.Green, "plus", 84),
                Icon("Invited", "hourglass", 76),
                Icon("InRoom", "barn", 76)
            )
            .Part("Name", name => name.Width(190))
            .Part("Text", state => state.Width(190))
            .With<UI_RoomQuestItem>(
                (row, self) =>
                    (row.askBtnGO, row.askedGO, row.inRoomGO) = (
                        self.Child("Btn_Invite"),
                        self.Child("Invited"),
                        self.Child("InRoom")
                    )
            );

    /// <summary>
    /// The offset of 604 + 14 = 618 centres this under the third board, beside the chat bar. Begin
    /// and ready share one size and one spot, so just one of them should show at a time. "Undo"
    /// likewise lies over the ready button's own text and starts hidden; Wire gives the panel both
    /// texts to swap.
    /// </summary>
    private static Node Start() =>
        Box(
                "",
                BoardWidth,
                190,
                Label("Tip", "").Localised().Outlined(Palette.Gold).OneLine().Dock(Alignment.Top, 48),
                Button("Btn_Begin", Tone.Gold, "string_beginGame")
                    .Size(MainButton.X, MainButton.Y)
                    .At(Alignment.Bottom, 0, 8),
                Button("Btn_Ready", Tone.Green, "string_room_ready")
                    .Holding(
                        Label("Undo", "string_room_unready")
                            .Font(TextSize.Large)
                            .OneLine()
                            .Fill((24, 8, 24, 20))
                            .Hidden()
                    )
                    .Size(MainButton.X, MainButton.Y)
                    .At(Alignment.Bottom, 0, 8)
                    .Calls<Panel_CustomRoom>(p => p.Btn_Ready())
            )
            .At(Alignment.Bottom, BoardWidth + 14, 10);

    /// <summary>
    /// The shade and the window are in one hidden group, so a single switch shows or hides both.
    /// Only the window pops in, and its button is the one control here that stops the search.
    /// </summary>
    private static Node SearchWindow() =>
        Group(
                "Searching",
                Shade(""),
                Window(
                        "",
                        "string_SearchMatch",
                        Spinner("").Tint(Palette.Violet).Spins(240),
                        Text("string_room_searching").Width(760),
                        Hint("", "string_room_cancelHint").Width(760),
                        Button("Btn_Cancel", Tone.Red, "string_room_stopSearch")
                            .Calls<Panel_CustomRoom>(p => p.Btn_InterruptMatch())
                    )
                    .PopsIn()
            )
            .Hidden();

    /// <summary>
    /// Fills in the panel's fields from the built tree. The paths are plain strings, so the
    /// compiler won't notice a renamed node; after a rename, check every path below.
    /// </summary>
    private static void Wire(Panel_CustomRoom panel, SceneObject self)
    {
        // All paths below start at the popup's "Show" node and leave out nodes without a name,
        // such as the rows and wells around the boards and buttons.
        var show = self.Child("Show");
        (panel.memberUIPrefabs, panel.roomNameText) = (MemberRow, show.Child<Label>("Title"));
        (panel.lmParent, panel.becameLMBtn) = (show.Child("Hunters/List"), show.Child<Button>("Hunters/List/Btn_Join"));
        (panel.ckParent, panel.becameCKBtn) = (
            show.Child("Chickens/List"),
            show.Child<Button>("Chickens/List/Btn_Join")
        );
        (panel.readyBtnGO, panel.readyTipText) = (show.Child("Btn_Ready"), show.Child<Label>("Tip"));
        (panel.readyTextGO, panel.unreadyTextGO) = (show.Child("Btn_Ready/Text"), show.Child("Btn_Ready/Undo"));
        (panel.beginBtn, panel.beginText) = (show.Child<Button>("Btn_Begin"), show.Child<Label>("Btn_Begin/Text"));
        (panel.makePubBtn, panel.pubCheckImg) = (
            show.Child<Button>("Btn_Public"),
            show.Child<Image>("Btn_Public/Check")
        );
        (panel.undoPubBtn, panel.privateCheckImg) = (
            show.Child<Button>("Btn_Private"),
            show.Child<Image>("Btn_Private/Check")
        );
        (panel.roomGuestsUI, panel.chatPInRoom) = (
            show.Child<UIRoomGuests>("Guests"),
            show.Child<ChatPanelInRoom>("Chat")
        );
        // This is the whole group with its shade, so showing it also covers the page behind the
        // window.
        panel.matchWindow = show.Child("Searching");
    }
}
