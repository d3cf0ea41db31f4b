namespace Plucky.Game.Tests;

public class LobbyTests
{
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
            int Shown() => int.Parse(box.TextAt("ModuleCoin/Show/Gold/Text"));
            var before = Shown();

            Lobby.UI_Coin.ShowGoldAdd(new Vector3(960, 540, 0), 33);
            box.Step(5);
            Assert.Equal((before + 33, before), (Lobby.pManager.GetGold(), Shown()));

            box.RunUntil(() => Shown() > before);
            var gains = new List<int>();
            for (var frame = 0; frame < 4; frame++, box.Step())
                gains.Add(Shown() - before);
            Assert.Equal([10, 20, 21, 22], gains);

            Lobby.pManager.SetGoldAdd(-30, show: false);
            box.Step();
            Assert.Equal(before + 3, Shown());
        });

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
            App.Language = language;
            box.EnterLobby();
            Assert.Equal(drawn, box.Find("ModuleMain/Show/Name/Level").Require<Label>().DrawnText);
        });

    [Fact]
    public void AfterAMatchALevelUpHoldsTheSequenceAndTheBoxIsOwedOnlyOnce() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            PlayerData.LastData.Instance.levelUp = new() { isUp = true, levelNow = 1 };
            PlayerData.LastData.Instance.gameRewardBox = PlayerData.LastData.GameBoxType.win;
            GManager.Instance.lastScene = SceneType.levelEnd;
            Scenes.LoadNow(SceneNames.Lobby);

            box.DismissPopUpsUntil(() => Lobby.panelLevelUp.IsOpen);
            Assert.Equal("2", box.TextAt("level_up_text"));
            box.RunFor(1.5f);
            box.TapAt(Canvas.Size / 2);
            box.RunFor(0.3f);
            Assert.True(Lobby.panelLevelUp.IsOpen);
            Assert.False(box.IsVisible("level_up_an/Text_03"));

            // The star may close two seconds after it opened, and a tap made before is not lost.
            box.RunFor(0.3f);
            Assert.False(Lobby.panelLevelUp.IsOpen);
            box.DismissPopUps();
            Assert.Equal(PlayerData.LastData.GameBoxType.no, PlayerData.LastData.Instance.gameRewardBox);
        });

    [Fact]
    public void EveryCharacterCanBeShownAndLeavesNoCompanyBehind() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var stage = Lobby.CharShowScript;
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
                box.RunFor(0.5f);
                var figures = type switch
                {
                    CharType.hunter => 3,
                    CharType.shooter or CharType.repairman => 2,
                    _ => 1,
                };
                Assert.Equal((type, figures), (type, stage.charSkinPos.Children.Count - bare));
            }
        });
}
