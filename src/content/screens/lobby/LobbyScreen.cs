using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The lobby's canvas: its modules, then its panels, each drawn over those before it.</summary>
internal static class LobbyScreen
{
    public static Node Tree() =>
        SceneCanvas("Canvas", [Group("LiuHai"), .. Modules(), Group("Panel", Panels()), CurrencyBar.Tree()])
            // Added last, so that it is created after everything that it sets going.
            .Then(self => self.Add<UISelection>());

    private static Node[] Modules() =>
        [
            MainModule.Tree(),
            // Characters
            CharacterPage.Tree(),
            SkinModule.Tree(),
            // The line-up, whose lists open over the skin module
            MatchModule.Tree(),
        ];

    private static Node[] Panels() =>
        [
            // The way into a match
            PlayChooser.Tree(),
            PlayChooser.SidesAlone(),
            MatchDialog.Tree(),
            PlayNotices.BackToLobby(),
            PlayNotices.RoomLock(),
            // Rooms
            RoomListScreen.Tree(),
            RoomScreen.Tree(),
            // Characters
            GrowthScreen.Tree(),
            // Friends
            SocialScreen.Tree(),
            // Other players and the profile
            LeaderBoardScreen.Tree(),
            MailScreen.Tree(),
            ProfileScreen.Tree(),
            // The player
            NameDialog.Tree(),
            LevelUpScreen.Tree(),
            // News and the store
            BulletinBoard.Tree(),
            FirstDays.PopUp(),
            StoreScreen.Tree(),
            // Boxes
            BoxOffers.Supplies(),
            BoxOffers.SpecialOffer(),
            OpenBoxScreen.Tree(),
            ShowBoxScreen.Tree(),
            // Shared with other scenes
            SharedPanels.FaceImage(),
            SharedPanels.Version(),
            SharedPanels.NetError(),
            SharedPanels.NetRelink(),
            SharedPanels.Delay(),
        ];
}
