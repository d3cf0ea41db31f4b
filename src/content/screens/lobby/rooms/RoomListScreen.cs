/*
 * Builds the page of public rooms on Panel_PubRoomList, which gets every tap on the filters, the
 * search and the two buttons below. The list starts without cards: Wire gives the panel the
 * RoomCard template and the node to put copies in. Each card carries a PubRoomUI of its own, which
 * holds the card's labels and places and takes the tap on its join button. Wire and the cards look
 * nodes up by name, so names in the tree and in the lookups must change together.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The public rooms as cards, between the filters and the search above and the two other ways in below.</summary>
internal static class RoomListScreen
{
    private const int NumberLimit = 9;

    /// <summary>How far below the middle of the well the nest of an empty list stands.</summary>
    private const float EmptyDrop = -90;

    /// <summary>
    /// Three cards and two gaps take 3 * 558 + 2 * 14 = 1702. The list is 1832 - 72 - 32 = 1728
    /// wide, so a wider card soon overflows it.
    /// </summary>
    private static readonly Vector2 CardSize = new(558, 196);
    private static readonly Template RoomCard = new(() => Room().Build());

    /// <summary>
    /// Wire is attached to the popup's root, as it needs nodes from all over the page. The spacer
    /// in the top row keeps the filters to the left and the search to the right.
    /// </summary>
    public static Node Tree() =>
        Popup<Panel_PubRoomList>(
                "Panel_RoomList",
                Wallpaper("Wallpaper"),
                BackButton().Calls<Panel_PubRoomList>(p => p.Btn_BackToPreview()),
                PageTitle("string_rooms_title"),
                Panel(
                        "",
                        Row(12, Filters(), Spacer(), Search()).Dock(Alignment.Top, 88, (36, 32, 36, 0)),
                        Well(
                                "",
                                LayoutList("List", Grid("Move", columns: 3, CardSize, gap: 14), "string_rooms_none")
                                    // Low in the well, under the two toasts that an empty list comes with when
                                    // a room has just been left.
                                    .Part("Empty", empty => empty.At(0, EmptyDrop))
                                    .Fill(16)
                            )
                            .Fill((36, 136, 36, 40))
                    )
                    .Size(1832, 780)
                    .At(0, 6),
                Row(
                        40,
                        Button("Btn_Quick", Tone.Blue, "string_rooms_quick", "dice")
                            .Size(460, 116)
                            .Calls<Panel_PubRoomList>(p => p.Btn_QuickMatch()),
                        Button("Btn_Create", Tone.Gold, "string_rooms_create", "barn")
                            .Size(460, 116)
                            .Calls<Panel_PubRoomList>(p => p.Btn_CreatCustomRoom())
                    )
                    .At(Alignment.Bottom, 0, 22)
            )
            .Floating(SortOrders.OverCurrencyBar)
            .With<Panel_PubRoomList>(Wire);

    /// <summary>
    /// The on-state is ignored and the toggle itself is passed, so the panel is called for the tab
    /// that goes off as well as for the one that goes on, and has to read the toggle to tell. The
    /// lambdas read the panel's fields only when a tab changes, so Wire must have set them by then.
    /// </summary>
    private static Node Filters() =>
        Tabs(
            "Filters",
            Tab("All", "string_rooms_all")
                .Chosen()
                .Toggles<Panel_PubRoomList>((p, _) => p.Toggle_FilterRoom(p.toggleFilterNone)),
            Tab("Hunter", "string_rooms_needHunter")
                .Width(330)
                .Toggles<Panel_PubRoomList>((p, _) => p.Toggle_FilterRoom(p.toggleFilterPursur)),
            Tab("Chicken", "string_rooms_needChicken")
                .Width(330)
                .Toggles<Panel_PubRoomList>((p, _) => p.Toggle_FilterRoom(p.toggleFilterCk))
        );

    /// <summary>
    /// Enter in the field and the search button share SearchTyped. Refresh calls SearchRoom
    /// directly and never reads the field, so a number typed there has no part in it.
    /// </summary>
    private static Node Search() =>
        Row(
            12,
            Field("Number", "string_rooms_number", NumberLimit).Size(400, 88).Submits<Panel_PubRoomList>(SearchTyped),
            IconButton("Btn_Search", Tone.Blue, "search", 88).Calls<Panel_PubRoomList>(SearchTyped),
            IconButton("Btn_Refresh", Tone.Green, "refresh", 88).Calls<Panel_PubRoomList>(p => p.SearchRoom(""))
        );

    /// <summary>
    /// Hands over the field and not its text, so checking what was typed, including nothing at all,
    /// is left to the panel.
    /// </summary>
    private static void SearchTyped(Panel_PubRoomList panel) =>
        panel.Btn_SearchRoom(panel.Show.Child<InputField>("Number"));

    /// <summary>
    /// The number of chicken places comes from CustomRoom.ChickenPlaces, so the card follows the
    /// room's rules without a change here. The join button calls the card's own PubRoomUI and not
    /// the panel, as only the card stands for one room.
    /// </summary>
    private static Node Room() =>
        ListRow(
                "Room",
                Column(
                        10,
                        Row(12, Icon("Icon", "barn", 60), Label("Name").OneLine().Align(Alignment.Left).Size(440, 56)),
                        Row(
                            14,
                            Place("Hunter", "hunter"),
                            Row(
                                "Chickens",
                                0,
                                Enumerable
                                    .Range(0, CustomRoom.ChickenPlaces)
                                    .Select(i => Place($"Chicken{i}", "chicken"))
                            ),
                            Button("Btn_Join", Tone.Green, "string_rooms_join")
                                .Size(150, 84)
                                .Calls<PubRoomUI>(room => room.Btn_OnJoinRoom())
                        )
                    )
                    .Align(Alignment.Left)
            )
            .With<PubRoomUI>(
                (room, self) =>
                {
                    (room.roomNameText, room.roomIconImg) = (self.Child<Label>("Name"), self.Child<Image>("Icon"));
                    room.pursueUI = new PubRoomUI.MemberUI(self.Child("Hunter"));
                    // Takes the row's children in the order they were made, so index 0 is
                    // "Chicken0" and so on. Any other node added to that row would be taken for a
                    // place too.
                    room.chickenUIs =
                    [
                        .. self.Child("Chickens").Children.Select(place => new PubRoomUI.MemberUI(place)),
                    ];
                }
            );

    /// <summary>
    /// The tick is a child of the place's icon, so it moves and hides with it.
    /// </summary>
    private static Node Place(string name, string icon) =>
        Icon(name, icon, 66).Holding(Icon("Check", "tick", 32).At(Alignment.BottomRight, 0, -8));

    private static void Wire(Panel_PubRoomList panel, SceneObject self)
    {
        // Paths start at the popup's "Show" node and pass over nodes without a name: "List/Move"
        // is found although the list lies in an unnamed panel and well. Giving one of those a name
        // can therefore break a path.
        var show = self.Child("Show");
        (panel.roomUIPrefabs, panel.roomUIParent) = (RoomCard, show.Child("List/Move"));
        (panel.drag, panel.backGroundGO) = (show.Child<UILayoutDrag>("List"), show.Child("Wallpaper"));
        // These three are the very toggles that the tabs in Filters pass back. Swapping two of
        // them would raise no error but would filter for the wrong side.
        panel.toggleFilterNone = show.Child<Toggle>("Filters/All");
        panel.toggleFilterPursur = show.Child<Toggle>("Filters/Hunter");
        panel.toggleFilterCk = show.Child<Toggle>("Filters/Chicken");
    }
}
