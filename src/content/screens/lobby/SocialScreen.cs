/*
 * Builds the node tree of the social dialog, whose behaviour lies in Panel_Social and in one panel
 * for each of the three pages. Tree declares the tabs, the search field and the pages, and the
 * With callbacks then hand the finished children to the panels' fields. Each page also receives a
 * row template to use as its item prefab, and the three templates share PlayerRow. Node names are
 * the link between the two halves: a string given to a node in Tree is the path that Child looks
 * up later, so both must change together.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>Friends, requests and strangers, under a row of tabs and a search field.</summary>
internal static class SocialScreen
{
    private const int SearchLimit = 20;

    /// <summary>
    /// PlayerRow fills the fields common to the rows, and the second With adds only the delete
    /// button. No call is attached to that button here, unlike the one in StrangerRow, so a press
    /// has to be handled through delBtn.
    /// </summary>
    private static readonly Template FriendRow = new(() =>
        PlayerRow<UI_FrdInfoItem>(IconButton("Btn_Delete", Tone.Red, "trash", 84))
            .With<UI_FrdInfoItem>((row, self) => row.delBtn = self.Child<Button>("Btn_Delete"))
            .Build()
    );

    /// <summary>
    /// A request shows its greeting where other rows show the online state: PlayerRow hides
    /// "Greeting", so it is switched on here, and "State" is hidden in turn. The tuples pair up by
    /// position, and apply comes before reject there although reject stands first in the row. Both
    /// are buttons, so swapping one side alone would still compile and would exchange the two
    /// actions.
    /// </summary>
    private static readonly Template RequestRow = new(() =>
        PlayerRow<UI_FrdReqItem>(
                IconButton("Btn_Reject", Tone.Red, "close", 84),
                IconButton("Btn_Apply", Tone.Green, "tick", 84)
            )
            .Part("State", state => state.Hidden())
            .Part("Greeting", greeting => greeting.Do(self => self.SetActive(true)))
            .With<UI_FrdReqItem>(
                (row, self) =>
                    (row.applyBtn, row.rejectBtn, row.greetingText) = (
                        self.Child<Button>("Btn_Apply"),
                        self.Child<Button>("Btn_Reject"),
                        self.Child<Label>("Greeting")
                    )
            )
            .Build()
    );

    /// <summary>
    /// The press goes straight to SendFrdReq on the row's own UI_StrangerItem. The row also gets
    /// the button itself in frdReqBtn.
    /// </summary>
    private static readonly Template StrangerRow = new(() =>
        PlayerRow<UI_StrangerItem>(
                IconButton("Btn_Add", Tone.Green, "friend_add", 84).Calls<UI_StrangerItem>(row => row.SendFrdReq())
            )
            .With<UI_StrangerItem>((row, self) => row.frdReqBtn = self.Child<Button>("Btn_Add"))
            .Build()
    );

    /// <summary>
    /// Every page starts hidden, and the tabs choose between them by passing Panel_Social's own ids
    /// to Btn_OnSwitchLabel. A search can begin in two ways, by ending the edit of the field or by
    /// pressing the button, and each calls a different method of the panel. Wire comes last because
    /// it looks up the nodes declared above it.
    /// </summary>
    public static Node Tree() =>
        Dialog<Panel_Social>(
                "Panel_Social",
                "string_lobby_friends",
                CloseButton().Calls<UIPanel>(p => p.Btn_PanelClose()),
                Row(
                        12,
                        TabButton("Tab_Friends", "string_lobby_friends")
                            .Calls<Panel_Social>(p => p.Btn_OnSwitchLabel(Panel_Social.frdPanelID)),
                        TabButton("Tab_Requests", "string_social_requests")
                            .Holding(Badge("Tint").Hidden())
                            .Calls<Panel_Social>(p => p.Btn_OnSwitchLabel(Panel_Social.frdReqPanelID)),
                        TabButton("Tab_Strangers", "string_social_find")
                            .Calls<Panel_Social>(p => p.Btn_OnSwitchLabel(Panel_Social.strangerPanelID)),
                        Spacer(),
                        Field("Search", "string_social_search", SearchLimit)
                            .Size(440, 88)
                            .Do(self =>
                                self.Require<InputField>()
                                    .EditEnded.BindNearest<Panel_Social>(self, (p, _) => p.OnInputFieldEndEditor())
                            ),
                        IconButton("Btn_Search", Tone.Blue, "search", 88).Calls<Panel_Social>(p => p.Btn_SearchFriend())
                    )
                    .Width(1440),
                Well(
                        "",
                        Page("Friends", "string_social_noFriends")
                            .With<Panel_Friend>(
                                (tab, self) =>
                                    (tab.autoLoadOnStart, tab.friendItemPrefab, tab.friendGOParent, tab.panelDrag) = (
                                        true,
                                        FriendRow,
                                        self.Child("List/Move"),
                                        self.Child<UILayoutDrag>("List")
                                    )
                            ),
                        Page("Requests", "string_social_noRequests")
                            .With<Panel_FrdReq>(
                                (tab, self) =>
                                    (tab.autoLoadOnStart, tab.frdReqGOPrefab, tab.itemUIParent, tab.panelDrag) = (
                                        true,
                                        RequestRow,
                                        self.Child("List/Move"),
                                        self.Child<UILayoutDrag>("List")
                                    )
                            ),
                        // A search's result says why the list is empty, in the notice's place.
                        Page("Strangers", "string_social_noStrangers")
                            .Part(
                                "Empty",
                                notice =>
                                    notice.Holding(
                                        Label(EmptyNotice.Reason, "")
                                            .Localised()
                                            .Tint(Palette.Red)
                                            .AtMost(1200)
                                            .Hidden()
                                    )
                            )
                            .With<Panel_Stranger>(
                                (tab, self) =>
                                    (tab.autoLoadOnStart, tab.strangerItemPrefab, tab.strangerGOParent, tab.panelDrag) =
                                        (true, StrangerRow, self.Child("List/Move"), self.Child<UILayoutDrag>("List"))
                            )
                    )
                    // Low enough that the window's close button lies under the counters rather than across the coin count.
                    .Size(1440, 540)
            )
            .Floating(SortOrders.OverCurrencyBar)
            .With<Panel_Social>(Wire);

    /// <summary>A tab that is a plain button, lit by its child "blend".</summary>
    public static Node TabButton(string name, string key) => TabFace(name, key).Part("On", on => on.Named("blend"));

    /// <summary>A player's portrait, gender, name and online state, followed by the row's own controls.</summary>
    public static Node PlayerRow<T>(params Node[] controls)
        where T : UI_UserInfoItem =>
        ListRow(
                "Player",
                [
                    Portrait("Avatar", 104),
                    Column(
                            2,
                            Row(
                                8,
                                Picture("Gender").Size(38),
                                Label("Name").Verbatim().Outlined().OneLine().Align(Alignment.Left).Size(270, 50)
                            ),
                            Row(
                                "State",
                                10,
                                Picture("Mark").Size(28),
                                Hint("Text", "").Localised().Align(Alignment.Left).Size(240, 36)
                            ),
                            Hint("Greeting").OneLine().Align(Alignment.Left).Size(310, 36).Hidden()
                        )
                        .Align(Alignment.Left),
                    Spacer(),
                    .. controls,
                ]
            )
            .AsRow(12)
            .Align(Alignment.Left)
            .With<T>(
                (row, self) =>
                {
                    (row.avataImg, row.genderImg, row.userNameText) = (
                        self.Child<Image>("Avatar/Image"),
                        self.Child<Image>("Gender"),
                        self.Child<Label>("Name")
                    );
                    (row.onlineImg, row.onlineText) = (
                        self.Child<Image>("State/Mark"),
                        self.Child<Label>("State/Text")
                    );
                    // The order counts for code that picks by index: 0 is the green disc and 1 the
                    // grey one.
                    row.onlineSprites = [Theme.Shape("round", Tone.Green), Theme.Shape("round", Tone.Grey)];
                    // Read as red, green and blue, this is 220, 214, 230: a pale, slightly violet
                    // grey.
                    row.offlineColor = Color.Hex(0xdcd6e6);
                }
            );

    /// <summary>
    /// Two cells and their gap take 2 x 690 + 12 = 1392, which fits the 1408 that a margin of 16
    /// leaves in the 1440 wide well. In height 508 is left: three rows need 3 x 136 + 2 x 12 = 432
    /// and a fourth would need 580, so from the seventh player on the list must be dragged.
    /// </summary>
    private static Node Page(string name, string emptyKey) =>
        Group(name, LayoutList("List", Grid("Move", columns: 2, new Vector2(690, 136), gap: 12), emptyKey).Fill(16))
            .Hidden();

    /// <summary>
    /// Connects the panel to the built nodes by name. The paths leave out the row round the tabs
    /// and the well round the pages, so only the named nodes matter to them.
    /// </summary>
    private static void Wire(Panel_Social panel, SceneObject self)
    {
        // Tree names no such node; it comes with the Dialog that wraps the content.
        var show = self.Child("Show");
        panel.friendPanel = show.Child<Panel_Friend>("Friends");
        panel.freReqPanel = show.Child<Panel_FrdReq>("Requests");
        panel.strangerPanel = show.Child<Panel_Stranger>("Strangers");
        panel.inputField = show.Child<InputField>("Search");
        // This is the hidden red label that Tree puts into the strangers' empty notice. Both
        // places use EmptyNotice.Reason, so the name can change without breaking the path.
        panel.searchRsltText = show.Child<Label>($"Strangers/List/Empty/{EmptyNotice.Reason}");
        // Listed in the order in which the tabs stand on screen. Check it against the ids passed
        // to Btn_OnSwitchLabel before adding or moving a tab, as the compiler can't notice a wrong
        // order.
        panel.switchBtns = [show.Child("Tab_Friends"), show.Child("Tab_Requests"), show.Child("Tab_Strangers")];
        // The badge starts hidden, and this reference lets the panel show it.
        panel.frdRetHintGO = show.Child("Tab_Requests/Tint");
    }
}
