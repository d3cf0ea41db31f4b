/*
 * Settles a match's gold box through PD_UserGoldBox and reports back by callback; the guide checks
 * run their callbacks at once.
 */
namespace Plucky.Game;

/// <summary>The slots of the gold boxes.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_GoldBox : Component
{
    public PopWindow_GoldBox? popWindowPrefab;

    /// <summary>
    /// User data loads first. Settling then creates a box, sending 1 for a win and 0 for a loss;
    /// otherwise doneAct gets slot 0 and the load's result.
    /// </summary>
    public void StartPresent(Action<int, string>? doneAct, bool needSettle, bool isWinner) =>
        PD_UserGoldBox.Instance.LoadUserData(
            (_, loaded) =>
            {
                if (needSettle)
                    PD_UserGoldBox.Instance.CreatGoldBox(
                        (_, slot, result) => doneAct?.Invoke(slot, result),
                        (byte)(isWinner ? 1 : 0)
                    );
                else
                    doneAct?.Invoke(0, loaded);
            }
        );

    public void CheckGuide(Action guideEndAct) => guideEndAct();

    public void CheckGuide02(Action guideEndAct) => guideEndAct();
}
