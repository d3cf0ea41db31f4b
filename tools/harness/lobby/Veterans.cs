using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Gives an account a past, so that the lobby has something to show.</summary>
public static class Veterans
{
    public const int Coins = 12450;

    /// <summary>A level at which every part of the game is open, some money, every power clip and every player skill.</summary>
    public static void MakeVeteran(this TestServers servers, int pid) =>
        servers.WithPlayer(
            pid,
            static player =>
            {
                var owned = player.Belongings;
                (owned.Level.level, owned.Level.exp) = (11, 90);
                (owned.Currencies[CurrencyId.Coin], owned.Currencies[CurrencyId.Ruby]) = (Coins, 320);
                foreach (var clip in DataItem.Instance.GetAllPowerClip())
                    owned.AddPieces(clip.item.id, 1).Level = 1 + clip.id % 3;
                foreach (var tree in UserSumSkill.skillBook.skillTreeStore.Values)
                    owned.Skills.LernSkill(tree.childSkills[0]);
                return true;
            }
        );
}
