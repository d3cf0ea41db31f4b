namespace Plucky.Game;

/// <summary>Everything that a sign-in builds up, and that the login screen builds anew.</summary>
internal static class OnlineState
{
    public static void TearDown(DBClient client)
    {
        Scenes.Find<FNetworkCtrl>()?.Object.Destroy();
        PlayerData.Manager.Instance.Object.Destroy();
        PD_UserDailyBox.Instance.Object.Destroy();
        client.DisconnectFromServer();
        client.Object.Destroy();
        PD_UserGoldBox.Instance.Object.Destroy();
        PD_FriendReq.Instance.Stop();
        PD_FriendInfo.Instance.Stop();

        // The server may still count the old connection as signed in, and lets only a repeated sign-in replace it.
        PlayerData.LastData.Instance.isSigned = true;
    }
}
