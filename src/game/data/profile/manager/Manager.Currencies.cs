/*
 * Holds the balances of coins, rubies, ad coins and cash, and the check of a price against them. A
 * change is stored in pData, saved locally and then announced by an event, so that listeners read
 * a balance that is already current. Spending coins or rubies through the local setters is also
 * passed on to the weekly quests. Net_SetCoinAdd instead lets the server decide the coin total
 * when there is a client.
 */
namespace Plucky.Game;

public static partial class PlayerData
{
    public sealed partial class Manager
    {
        private const int CoinsRefused = -1;

        /// <summary>The new total, and whether the currency bar should show the change.</summary>
        public event Action<int, bool>? OnCoinChance;

        /// <summary>"Gold" is rubies.</summary>
        public event Action<int, bool>? OnGoldChance;

        public event Action<int, bool>? OnAdCoinChance;

        /// <summary>"RMB" is cash tokens.</summary>
        public event Action<int>? OnRMBChance;

        public int GetCoin() => pData.Coin;

        public int GetGold() => pData.Ruby;

        public int GetAdCoin() => pData.AdCoin;

        public int GetRMB() => pData.Cash;

        public void SetCoinAdd(int amount, bool show)
        {
            StoreCoins(Sum(pData.Coin, amount), show);
            Week_CoinUse(amount);
        }

        public void SetCoin(int value, bool show)
        {
            // Has to come before the store, as the change is measured against the old balance:
            // going from 100 to 70 gives -30, which is reported as 30 spent.
            Week_CoinUse(value - pData.Coin);
            StoreCoins(Math.Max(0, value), show);
        }

        public void SetGoldAdd(int amount, bool show)
        {
            pData.Ruby = Sum(pData.Ruby, amount);
            SaveLocalPlayerData();
            OnGoldChance?.Invoke(pData.Ruby, show);
            Week_RubyUse(amount);
        }

        public void SetAdCoinAdd(int amount, bool show)
        {
            pData.AdCoin = Sum(pData.AdCoin, amount);
            SaveLocalPlayerData();
            OnAdCoinChance?.Invoke(pData.AdCoin, show);
        }

        public void SetRMBAdd(int amount) => SetRMB(Sum(pData.Cash, amount));

        public void SetRMB(int value)
        {
            pData.Cash = Math.Max(0, value);
            SaveLocalPlayerData();
            OnRMBChance?.Invoke(pData.Cash);
        }

        /// <summary>Tells the weekly quests of a change that was spending.</summary>
        public void Week_CoinUse(int change)
        {
            // Gains and zero are ignored, and spending is passed on as a positive number.
            if (change < 0)
                LastData.Instance.Week_OnCoinUse?.Invoke(-change);
        }

        public void Week_RubyUse(int change)
        {
            if (change < 0)
                LastData.Instance.Week_OnRubyUse?.Invoke(-change);
        }

        public void Net_SetCoinAdd(int amount, Action<bool>? callback)
        {
            // Without a client the sum is worked out here. It is never below 0, so it cannot be
            // mistaken for the refusal value of -1.
            if (client == null)
                OnTotal(Sum(pData.Coin, amount));
            else
                client.AddCoin(amount, OnTotal);

            // The answer is the whole new total, not the amount added, so it replaces the balance.
            // A refusal leaves the balance as it was and raises no coin event.
            void OnTotal(int total)
            {
                if (total != CoinsRefused)
                    StoreCoins(total, show: false);
                callback?.Invoke(total != CoinsRefused);
            }
        }

        /// <summary>Checks a price and changes nothing: "ok" or "not enough".</summary>
        public string BuyBudgetLocal(BudgetInfo budget)
        {
            // Only coin and ruby prices are compared with a balance; any other label, or no
            // outlay, passes as affordable. A price equal to the balance can be paid.
            var isShort = budget.outlays switch
            {
                { label: "coin" } price => pData.Coin < price.value,
                { label: "ruby" } price => pData.Ruby < price.value,
                _ => false,
            };
            return isShort ? "not enough" : "ok";
        }

        /// <summary>Whether the budget exists and the player can pay for it.</summary>
        public bool GetBudgetState(int id) =>
            GoodsHelper.Instance.GetBudgetInfo(id) is { } budget && BuyBudgetLocal(budget) == "ok";

        /// <summary>
        /// Adds as long, so the sum cannot wrap, then keeps it between 0 and the largest int: 50 -
        /// 80 gives 0, and 2147483000 + 1000 gives 2147483647.
        /// </summary>
        private static int Sum(int balance, int amount) => int.CreateSaturating(Math.Max(0, (long)balance + amount));

        private void StoreCoins(int total, bool show)
        {
            pData.Coin = total;
            SaveLocalPlayerData();
            OnCoinChance?.Invoke(total, show);
        }
    }
}
