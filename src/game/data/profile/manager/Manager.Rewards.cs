/*
 * Books reward units into the local profile by passing each one to the component that keeps its
 * kind. Both LocalDataAdd overloads end in AddReward, which goes through the units in list order
 * and sends currencies on to AddCurrency. A skin that is already owned is exchanged for another
 * unit, which passes through AddReward again.
 */
namespace Plucky.Game;

public static partial class PlayerData
{
    public sealed partial class Manager
    {
        /// <summary>Adds a reward to the device's copy of the profile. The server is not told.</summary>
        public void LocalDataAdd(List<BoxClipInfo> units) =>
            LocalDataAdd(units.ConvertAll(unit => new BoxUse.BoxClipInfo(unit.type, unit.id, unit.num)));

        public void LocalDataAdd(List<BoxUse.BoxClipInfo> units) => units.ForEach(AddReward);

        private void AddReward(BoxUse.BoxClipInfo unit)
        {
            // A unit that matches no case adds nothing. That includes a character that is no
            // longer locked, because its case has a condition and there is no other for it.
            switch (unit.type)
            {
                case BoxClipInfo.Currency:
                    AddCurrency(unit.id, unit.num);
                    break;

                // Unlocking sets level 0, which would undo the levels of a character that is already owned.
                case BoxClipInfo.Character
                    when CharLevel.GetCharLevelByCharType((CharType)unit.id).level == PD_Char.Locked:
                    CharLevel.SetCharLevelUp((CharType)unit.id, 0);
                    break;
                case BoxClipInfo.Skin:
                    // The callback tells whether the skin was new. If not, ClipToItem turns the
                    // unit into a substitute that runs through this switch again, so the
                    // substitute must not be an owned skin itself, or the exchange would repeat.
                    Skin.SetSkinAdd(
                        (SkinType)unit.id,
                        unit.num,
                        notDefult: true,
                        isNew =>
                        {
                            if (!isNew)
                                AddReward(GetBoxManager().ClipToItem(unit));
                        }
                    );
                    break;
                case BoxClipInfo.PowerClip:
                    PowerClip.SetPowerClipAdd(unit.id, unit.num);
                    break;
                case BoxClipInfo.CharacterPiece:
                    CharLevel.SetCharClipByItemIdAdd(unit.id, unit.num);
                    break;
                case BoxClipInfo.SkinPiece:
                    Item.SetSkinClipAdd(unit.id, unit.num);
                    break;
            }
        }

        /// <summary>
        /// The amount is added to the balance, not set as the new one. Ruby is kept by the methods
        /// named Gold, and Cash by those named RMB. An unknown id changes nothing.
        /// </summary>
        private void AddCurrency(int id, int amount)
        {
            switch (id)
            {
                case CurrencyId.Coin:
                    SetCoinAdd(amount, show: true);
                    break;
                case CurrencyId.Ruby:
                    SetGoldAdd(amount, show: true);
                    break;
                case CurrencyId.AdCoin:
                    SetAdCoinAdd(amount, show: true);
                    break;
                case CurrencyId.Cash:
                    SetRMBAdd(amount);
                    break;
            }
        }
    }
}
