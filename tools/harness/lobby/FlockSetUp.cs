/*
 * Edits what a player owns on the test servers, either by changing the player's record inside
 * WithPlayer or, for skins, by handing reward entries to Grant.
 */
using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Gives an account characters, pieces and skins before the game loads it.</summary>
public static class FlockSetUp
{
    public static void GiveCharacter(this LobbyVisit visit, CharType type, int level, int pieces = 0) =>
        visit.Servers.WithPlayer(
            visit.Pid,
            (type, level, pieces),
            static (player, gift) =>
            {
                player.Belongings.Unlock(gift.type);
                // The level is overwritten, whereas the pieces below go through AddPieces.
                player.Belongings.CharacterLevels[(int)gift.type] = gift.level;
                return player
                    .Belongings.AddPieces(DataSkill.Instance.GetCSkillAllInfoByType(gift.type).clipItemId, gift.pieces)
                    .Pieces;
            }
        );

    public static void GiveClip(this LobbyVisit visit, int id, int level, int pieces) =>
        visit.Servers.WithPlayer(
            visit.Pid,
            (id, level, pieces),
            static (player, gift) =>
            {
                // AddPieces is called for the stock it returns, which the next line needs. The 1
                // does not last: with pieces at 0, the clip ends up with 0 and not 1.
                var stock = player.Belongings.AddPieces(DataItem.Instance.GetPowerClipById(gift.id).item.id, 1);
                (stock.Level, stock.Pieces) = (gift.level, gift.pieces);
                return true;
            }
        );

    public static void GiveSkins(this LobbyVisit visit, SkinType type, params int[] skins) =>
        visit.Servers.Grant(
            visit.Pid,
            [.. skins.Select(index => new BoxClipInfo(BoxClipInfo.Skin, (short)type, index))]
        );
}
