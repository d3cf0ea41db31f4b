/*
 * Covers the rules of custom rooms, from pure functions up to what is drawn. The first tests call
 * the start verdict, the ready mark and the byte layouts directly. The others enter a sandboxed
 * lobby, join through CustomRoom.OnJoinRoomRes and put ids on the online list of FNetworkCtrl,
 * then step frames before they look. Results are read from callbacks, or from the bounds and drawn
 * text of the scene's objects.
 */
namespace Plucky.Game.Tests;

public sealed class RoomRuleTests
{
    /// <summary>
    /// An empty side is no error while the other is small: 1 to 0 and 0 to 3 go to a match search.
    /// With 2 hunters or 5 chickens the same gap is refused, and 1 to 2 has too few chickens.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "ok")]
    [InlineData(1, 0, "SearchMatch")]
    [InlineData(0, 3, "SearchMatch")]
    [InlineData(1, 2, "string_Room_TooFewCK")]
    [InlineData(2, 0, "string_Room_TooManyLM")]
    [InlineData(0, 5, "string_Room_TooFewLM")]
    public void TheSidesDecideHowARoomCanStart(int hunters, int chickens, string verdict) =>
        Assert.Equal(verdict, CustomRoom.VerdictOnSides(hunters, chickens));

    /// <summary>
    /// The name is cut at the last underscore whatever follows it, but of these endings only "1"
    /// means ready: "a_" and "a_10" both give "a", not ready.
    /// </summary>
    [Theory]
    [InlineData("a_b_1", "a_b", true)]
    [InlineData("a_", "a", false)]
    [InlineData("a_10", "a", false)]
    public void OnlyTheLastUnderscoreStartsTheReadyMark(string listed, string name, bool isReady) =>
        Assert.Equal((name, isReady), (new RoomEntrant(0, 0, listed, 0).WithoutReadyMark(out var ready).Name, ready));

    [Fact]
    public void TheRecordsHaveTheirBytes()
    {
        // A text is preceded by its length in bytes, not characters: the one character here takes
        // three bytes in UTF-8, hence 03000000. Numbers are little-endian.
        Assert.Equal(
            "01" + "0200" + "03000000E9B8A1" + "05000000",
            Convert.ToHexString(new RoomEntrant(1, 2, "鸡", 5).Write(new()).ToArray())
        );
        Assert.Equal(
            "09000000" + "07000000" + "01000000" + "03000000" + "0100000041" + "0100000042",
            Convert.ToHexString(
                new FCustomRoomInfo(RoomID: 9, PlayerID: 7, OrvelQty: 1, ChkQty: 3, "A", "B").Write(new()).ToArray()
            )
        );
        // The two forms order their fields differently: ToBytes writes the one-byte type and then
        // the id, while LineUp writes the id first.
        Assert.Equal("0107000000", Convert.ToHexString(new CusRmPlayerChangeTypeInfo(1, 7).ToBytes()));
        Assert.Equal("0700000001", Convert.ToHexString(CusRmPlayerChangeTypeInfo.LineUp([new(1, 7)])));
    }

    [Fact]
    public void TheLeadPassesByTheOnlineListAndARepeatedTextShowsOnce() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var (online, confirmed, texts) = (
                Scenes.Find<FNetworkCtrl>()!.CustomOnlinePlayerID,
                new List<int>(),
                new List<string>()
            );
            // Records which member is confirmed as lead, in order, in place of the handler the
            // game would use.
            CustomRoom.readyReqAct = (_, member, _, _) => confirmed.Add(member.memID);
            int[] ids = [3, 5, 7, 9];
            var room = CustomRoom.OnJoinRoomRes(
                1,
                ids.Select(id => new CustomRoom.RoomMember("", id) { name = "Twin", IsSelf = id == 3 }),
                false
            );
            // The order differs from the joining order on purpose: 7 heads the online list
            // although 3 joined first, so 7 must lead.
            online.AddRange([7, 9, 3]);
            box.Step(2);

            room.onRevicedMsgEvent += (_, text) => texts.Add(text);
            room.OnRecivedChatMsg(5, "direct", 1);
            // Has the same sender and number as the line before, so it is dropped although its
            // text differs. Number 1 from member 9 is still new, since numbers count per sender,
            // and 4 is not in the room.
            room.OnRecivedChatMsg(5, "relayed", 1);
            room.OnRecivedChatMsg(9, "another's", 1);
            room.OnRecivedChatMsg(4, "a stranger's", 1);
            Assert.Equal(["direct", "another's"], texts);

            room.OnPlayerExit(7, "");
            // With the online list empty, the lead falls back to the joining order of those left,
            // 3 and 5, and so goes to 3. Clearing must come before 9 leaves, or the list would
            // still decide.
            online.Clear();
            room.OnPlayerExit(9, "");
            Assert.Equal([7, 9, 3], confirmed);
        });

    /// <summary>The leader's crown stands on his portrait, inside his row and clear of his name.</summary>
    [Fact]
    public void The_leader_s_crown_keeps_inside_his_row() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            _ = CustomRoom.OnJoinRoomRes(
                1,
                [
                    new CustomRoom.RoomMember("", 3)
                    {
                        name = "Olly",
                        IsSelf = true,
                        IsLaird = true,
                        IsReady = true,
                    },
                ],
                false
            );
            Scenes.Find<FNetworkCtrl>()!.CustomOnlinePlayerID.Add(3);
            // The online list is filled first, and two frames then pass before the row is looked
            // up and measured.
            box.Step(2);

            var row = box.Find("Member");
            var crown = row.Child("Avatar/Leader");
            Assert.True(crown.IsShown);
            var (rowBox, crownBox, portrait, name) = (
                BoundsOf(row),
                BoundsOf(crown),
                BoundsOf(row.Child("Avatar")),
                BoundsOf(row.Child("Name"))
            );
            // The crown must lie wholly inside the row, while any overlap with the portrait will
            // do. Against the name even a partial overlap fails.
            Assert.True(rowBox.Holds(crownBox), $"{crownBox} is not inside {rowBox}");
            Assert.True(crownBox.CoveredOf([portrait]) > 0, $"{crownBox} is off the portrait {portrait}");
            Assert.Equal(0, crownBox.CoveredOf([name]));
        });

    private static Rect BoundsOf(SceneObject part) => part.Require<UiRect>().Bounds;

    /// <summary>Whoever leaves the room is named in the toast, the player herself as well as another member.</summary>
    [Fact]
    public void Whoever_leaves_is_named_in_the_toast() =>
        Sandbox.Run(box =>
        {
            // The language is set before the lobby is entered, because the expected toasts are
            // English sentences.
            App.Language = Language.English;
            box.EnterLobby();
            var room = CustomRoom.OnJoinRoomRes(
                1,
                [
                    new CustomRoom.RoomMember("", 3) { name = "Olly", IsSelf = true },
                    new CustomRoom.RoomMember("", 5) { name = "Twin" },
                ],
                false
            );
            Scenes.Find<FNetworkCtrl>()!.CustomOnlinePlayerID.AddRange([3, 5]);
            box.Step(2);

            room.OnPlayerExit(5, "");
            // The player herself goes last, and her toast must appear although it is her own room
            // that she leaves.
            room.OnPlayerExit(3, "");
            box.Step(2);
            var toasts = Panel_Delay
                .Instance!.Object.Child("Result")
                .GetAllInChildren<Label>()
                .Where(label => label.Object.IsShown)
                .Select(label => label.DrawnText);
            Assert.Equal(["Twin left the room.", "Olly left the room."], toasts);
        });

    /// <summary>After a send the field is empty with its usual hint, and the line sent shows with the others above it.</summary>
    [Fact]
    public void A_sent_line_shows_in_the_chat_and_leaves_the_field_empty_and_ready() =>
        Sandbox.Run(box =>
        {
            App.Language = Language.English;
            box.EnterLobby();
            _ = CustomRoom.OnJoinRoomRes(1, [new CustomRoom.RoomMember("", 3) { name = "Olly", IsSelf = true }], false);
            Scenes.Find<FNetworkCtrl>()!.CustomOnlinePlayerID.Add(3);
            box.RunFor(0.5f);

            box.Type("Chat/Input", "hello farm");
            box.Tap("Btn_Send");
            box.Step(2);
            var chat = Scenes.Find<ChatPanelInRoom>()!;
            // Text is what was typed and DrawnText is what appears on screen, so an emptied field
            // has no text and yet draws its hint.
            Assert.Equal("", chat.Object.Child<InputField>("Input").Text);
            Assert.Equal("Say something…", chat.lastInputText.DrawnText);
            // Looks for the line within the summary, which may hold other lines too.
            Assert.Contains("[Olly]:hello farm", chat.summaryText!.DrawnText);
        });
}
