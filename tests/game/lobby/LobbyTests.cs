/*
 * Plays the lobby inside Sandbox.Run and compares what the player sees with the state held by the
 * game's singletons. A test enters the lobby, acts through taps, keys or direct calls, lets frames
 * or seconds pass, and only then reads texts, visibility or stored values. The waiting matters,
 * since counters, panels and figures change over several frames. What must be there as the lobby
 * opens, such as the language or the stored level, is set before or during EnterLobby.
 */
namespace Plucky.Game.Tests;

public class LobbyTests
{
    /// <summary>
    /// Read anew at each use, so after the scene is loaded again in the level-up test it gives the
    /// current instance and not one kept from before.
    /// </summary>
    private static UISelection Lobby => UISelection.Instance;

    [Fact]
    public void PlayLeadsInTwoStepsAndBackAgain() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            Assert.True(Lobby.CheakJoinRoomShow());
            box.TapWhenReady("Btn_PlayGame");
            box.TapWhenReady("Mode/Btn_Match");
            box.RunFor(1);
            Assert.False(Lobby.CheakJoinRoomShow());
            Assert.False(Lobby.CharShowScript.obj_charMain!.IsShown);
            Assert.False(box.CanTap("ModuleCoin/Show/AdCoin"));

            // The first Back undoes only the choice of Match and leads to the list of modes, which
            // is why Btn_Match can be tapped again. The second leaves the modes for the lobby.
            box.Tap("PanelGameMode/Show/Btn_Back");
            box.RunUntil(() => box.CanTap("Mode/Btn_Match"));
            box.Tap("PanelGameMode/Show/Btn_Back");
            box.Step();
            Assert.True(Lobby.CheakJoinRoomShow());
            Assert.True(Lobby.CharShowScript.obj_charMain.IsShown);
            Assert.True(box.CanTap("ModuleCoin/Show/AdCoin"));
        });

    [Fact]
    public void RubiesCountUpOnceTheyHaveFlownButALossShowsAtOnce() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            // Parses the drawn text, so it follows the counter on screen and not the stored sum,
            // and throws if the text is no plain number.
            int Shown() => int.Parse(box.TextAt("ModuleCoin/Show/Gold/Text"));
            var before = Shown();

            Lobby.UI_Coin.ShowGoldAdd(new Vector3(960, 540, 0), 33);
            box.Step(5);
            // After five frames the stored sum already holds the 33 rubies while the counter still
            // shows the old figure.
            Assert.Equal((before + 33, before), (Lobby.pManager.GetGold(), Shown()));

            // Stops in the first frame in which the counter moves. The loop reads before it steps,
            // so that frame's value is the first gain.
            box.RunUntil(() => Shown() > before);
            var gains = new List<int>();
            for (var frame = 0; frame < 4; frame++, box.Step())
                gains.Add(Shown() - before);
            // The counter climbs by ten, then by one, so at 22 of 33 it is still on its way when
            // the loss comes.
            Assert.Equal([10, 20, 21, 22], gains);

            // 33 gained less 30 lost leaves 3, which is below the 22 already shown. One step later
            // the counter must read exactly that, with no counting down.
            Lobby.pManager.SetGoldAdd(-30, show: false);
            box.Step();
            Assert.Equal(before + 3, Shown());
        });

    /// <summary>
    /// Claimed rewards are the indexes from 0 up to, but not including, the count. At level 3 with
    /// 0, 1 and 2 claimed, index 3 is open and the dot shows; with four claimed nothing is open. At
    /// level 2 nothing is claimed and still no dot is due.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 3, true)]
    [InlineData(3, 4, false)]
    public void ThePlayerCardAdvertisesUnclaimedLevelRewards(int level, int claimed, bool hasDot) =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit =>
                visit.Servers.WithPlayer(
                    visit.Pid,
                    (level, claimed),
                    static (player, past) =>
                    {
                        player.Belongings.Level.level = past.level;
                        player.Belongings.Level.gotRewards = [.. Enumerable.Range(0, past.claimed)];
                        return true;
                    }
                )
            );
            // The stored level counts from zero and the card from one, so a stored 2 reads "Level
            // 3".
            Assert.Equal($"Level {level + 1}", box.Find("ModuleMain/Show/Name/Level").Require<Label>().DrawnText);
            Assert.Equal(hasDot, box.Find("ModuleMain/Show/Name/Tint").IsShown);
        });

    /// <summary>The card's level is a text of each language, so a traditional reader does not meet simplified 等级.</summary>
    [Theory]
    [InlineData(Language.English, "Level 1")]
    [InlineData(Language.ChineseSimplified, "等级 1")]
    [InlineData(Language.ChineseTraditional, "等級 1")]
    public void ThePlayerCardReadsItsLevelInThePlayersLanguage(Language language, string drawn) =>
        Sandbox.Run(box =>
        {
            // Set before the lobby is entered, so that the card is first drawn in this language.
            App.Language = language;
            box.EnterLobby();
            Assert.Equal(drawn, box.Find("ModuleMain/Show/Name/Level").Require<Label>().DrawnText);
        });

    [Fact]
    public void AfterAMatchALevelUpHoldsTheSequenceAndTheBoxIsOwedOnlyOnce() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            // Plants the results of a match by hand. With lastScene at levelEnd, loading the lobby
            // again runs what follows a match without one being played.
            PlayerData.LastData.Instance.levelUp = new() { isUp = true, levelNow = 1 };
            PlayerData.LastData.Instance.gameRewardBox = PlayerData.LastData.GameBoxType.win;
            GManager.Instance.lastScene = SceneType.levelEnd;
            Scenes.LoadNow(SceneNames.Lobby);

            box.DismissPopUpsUntil(() => Lobby.panelLevelUp.IsOpen);
            // levelNow is 1 and counts from zero, so the panel shows 2.
            Assert.Equal("2", box.TextAt("level_up_text"));
            box.RunFor(1.5f);
            // The tap comes 1.5 seconds after opening. At 1.8 seconds the panel must still stand,
            // and at 2.1 it must have closed from this one tap.
            box.TapAt(Canvas.Size / 2);
            box.RunFor(0.3f);
            Assert.True(Lobby.panelLevelUp.IsOpen);
            Assert.False(box.IsVisible("level_up_an/Text_03"));

            // The star may close two seconds after it opened, and a tap made before is not lost.
            box.RunFor(0.3f);
            Assert.False(Lobby.panelLevelUp.IsOpen);
            box.DismissPopUps();
            // With the pop-ups dismissed the owed box is back to no, so another visit to the lobby
            // finds nothing to hand out.
            Assert.Equal(PlayerData.LastData.GameBoxType.no, PlayerData.LastData.Instance.gameRewardBox);
        });

    [Fact]
    public void TheLevelUpsWordsArriveReadableAndWhatItOpensComesUnderTheRibbon() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            Lobby.CloseAllPanel();
            Lobby.panelLevelUp.PanelShow(2);
            var notice = Lobby.panelLevelUp.Object.Child("Show/level_up_an");
            var (ribbon, opened, next) = (notice.Child("Text_bg"), notice.Child("Text_01"), notice.Child("Text_02"));
            // The width without scaling, against which the drawn width is measured below.
            var ribbonWidth = ribbon.Require<UiRect>().Size.X;

            // How opaque and how large each part is drawn, through every flourish above it.
            static float Seen(SceneObject part)
            {
                // Opacities multiply up the parents: a part at 0.5 under a parent at 0.5 is seen
                // at 0.25. Disabled flourishes do not count, and an inactive part counts as
                // unseen.
                var alpha = 1f;
                for (var at = part; at is not null; at = at.Parent)
                {
                    foreach (var flourish in at.Components.OfType<Flourish>().Where(f => f.Enabled))
                        alpha *= flourish.Tint.A;
                }
                return part.IsActive ? alpha : 0;
            }
            // Divides by the ribbon's width whatever the part, so 1 means full size only for the
            // ribbon.
            float Size(SceneObject part) => part.Require<UiRect>().Bounds.Width / ribbonWidth;

            // Faults are gathered and not asserted on the spot, so that a failure lists each bad
            // frame of the 90.
            List<string> faults = [];
            for (var frame = 0; frame < 90; frame++)
            {
                box.Step();
                var (ribbonSeen, ribbonSize) = (Seen(ribbon) > 0.05f, Size(ribbon));
                if (ribbonSeen && ribbonSize < 0.6f)
                    faults.Add($"frame {frame}: the ribbon drawn at {ribbonSize:0.00} of its size");
                if ((Seen(opened) > 0.05f || Seen(next) > 0.05f) && (!ribbonSeen || ribbonSize < 0.95f))
                    faults.Add($"frame {frame}: what the level opens shown before the ribbon is whole");
            }

            Assert.Empty(faults);
            // Without this a panel that never showed anything would pass, as the loop finds no
            // fault in parts that stay unseen.
            Assert.Equal((1f, 1f, 1f), (Seen(ribbon), Seen(opened), Seen(next)));
        });

    [Fact]
    public void EveryCharacterCanBeShownAndLeavesNoCompanyBehind() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var stage = Lobby.CharShowScript;
            // Counts what stands on the stage before the first figure, so that only added children
            // are compared.
            var bare = stage.charSkinPos.Children.Count;
            foreach (var type in CharGroup.All)
            {
                var skins = DataSkin.Instance.GetSkinDefult(type);
                stage.ShowMyChar(true);
                stage.CreateMyCharSkin(
                    false,
                    CharGroup.Cheak(type),
                    type,
                    skins[(int)SkinType.body],
                    skins[(int)SkinType.weapon]
                );
                // Half a second passes before the count. A companion left over from the character
                // before, such as one of the hunter's two, would make the next count too high.
                box.RunFor(0.5f);
                var figures = type switch
                {
                    CharType.hunter => 3,
                    CharType.shooter or CharType.repairman => 2,
                    _ => 1,
                };
                // The type is in both tuples only so that a failure names the character.
                Assert.Equal((type, figures), (type, stage.charSkinPos.Children.Count - bare));
            }
        });

    /// <summary>
    /// Enter presses PLAY wherever the mouse rests: a hand left on Friends takes no key from it. Only the friends'
    /// guide, whose ring stands on Friends, gives Enter to Friends, as it does to whatever a guide points at.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EnterPressesPlayUnderARestingMouseAndFriendsOnlyUnderItsGuide(bool guided) =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var main = Lobby.UI_PlayerMain;
            box.RunUntil(() => box.CanTap("Btn_PlayGame"), what: "the lobby");
            // The mouse stays here to the end, so in the unguided case Enter has to pass over the
            // button under it.
            box.RestMouseOn(main.tf_btnFriend);
            if (guided)
                FriendsGuide.Show(main.Btn_FrdInfo);
            box.RunFor(3);
            Assert.Equal(!guided, box.IsVisible("Btn_PlayGame/Key"));

            box.Press(Key.Enter);
            box.RunFor(1);
            // Just one of the two may happen: the friends' panel opens under the guide, or PLAY
            // leads to the modes without it.
            Assert.Equal((guided, !guided), (Lobby.panelSocialUI.IsOpen, box.CanTap("Mode/Btn_Match")));
        });
}
