/*
 * Exchanges the players' choices with the server before the level loads. The screen's hooks send
 * the player's own choice, and the answers wait in pending lists until a per-frame check passes
 * them to UIMatch. Characters are applied whenever state is Matching, but skins and power clips
 * only once matchingState is Choosing, so earlier ones stay in their lists until then.
 */
namespace Plucky.Game;

// The choice of characters, skins and power clips before a match.
public sealed partial class FNetworkCtrl
{
    private readonly PendingList<UIMatch.PlayerInfo> changeCharIds = new();
    private readonly PendingList<PlayerChangedSkinsInGame> changedskins = new();
    private readonly PendingList<MyPowerClipInfo> powerClipInfoList = new();

    /// <summary>
    /// Updates myself before sending, so the link's own record and the request carry the same
    /// values.
    /// </summary>
    private void SendMyCharacter(UIMatch.PlayerInfo me)
    {
        (myself.CharId, myself.CharLevel) = ((short)me.cType, (short)me.charLevel);
        SendData(FMsgType.ChangeCharIdReq, new PayloadWriter().Int16(myself.CharId).Int16(myself.CharLevel));
    }

    private void SendMySkins(List<SkinInfoInGame> skins)
    {
        // An empty choice sends nothing, so it cannot be used to clear the skins.
        if (skins.Count > 0)
            SendData(FMsgType.ChangeSkinsReq, new PayloadWriter().Each(skins, SkinInfoInGame.Write));
    }

    private void SendMyPowerClip(UIMatch.PowerClipInfo clip) =>
        SendData(FMsgType.ChangedMyItemReq, new PayloadWriter().Int16((short)clip.itemId).Int16((short)clip.num));

    /// <summary>
    /// Initializers run in written order, which here is the payload's order: net id, type, level.
    /// </summary>
    [Handles(FMsgType.ChangeCharIdRes)]
    private void OnCharacterChanged(PayloadReader payload) =>
        changeCharIds.Add(
            new UIMatch.PlayerInfo
            {
                netId = payload.Int32(),
                cType = payload.Int16(),
                charLevel = payload.Int16(),
            }
        );

    [Handles(FMsgType.ChangeSkinsRes)]
    private void OnSkinsChanged(PayloadReader payload) => changedskins.Add(PlayerChangedSkinsInGame.Read(payload));

    [Handles(FMsgType.ChangedMyItemRes)]
    private void OnPowerClipChanged(PayloadReader payload) => powerClipInfoList.Add(MyPowerClipInfo.Read(payload));

    [Handles(FMsgType.FinalConfirmRes)]
    private void OnPlayerReady(PayloadReader payload) =>
        UIMatch.Instance?.Net_PlayerAllOk(payload.Int32(), payload.Byte() == 1);

    private void CheckPlayerChangeChar()
    {
        foreach (var change in changeCharIds.Take())
        {
            // Take has already emptied the list, so an exception that escaped would lose the
            // changes still to come.
            try
            {
                UIMatch.Instance?.Net_PlayerChanceCType(change);
            }
            catch (Exception failure)
            {
                Report($"CheckPlayerChangeChar:{failure}");
            }
        }
    }

    private void CheckChangedSkins()
    {
        foreach (var change in changedskins.Take())
            UIMatch.Instance?.Net_PlayerChanceSkin(change.NetId, change.Skinlist);
    }

    private void CheckChangedPowerClip()
    {
        foreach (var change in powerClipInfoList.Take())
        {
            var clip = new UIMatch.PowerClipInfo { itemId = change.ItemID, num = change.Num };
            UIMatch.Instance?.Net_PlayerChancePowerClip(change.NetId, clip);
        }
    }
}
