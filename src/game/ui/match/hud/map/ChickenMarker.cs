/*
 * Shows one chicken's state on the map by switching between two views, of which only one is
 * visible at a time.
 */
namespace Plucky.Game;

/// <summary>A chicken on the map: its face and health under "Back", or the spit under "Back1".</summary>
internal sealed class ChickenMarker(UiRect rect)
{
    private readonly Label stateText = rect.Object.Child<Label>("Text");
    private readonly SceneObject face = rect.Object.Child("Back");
    private readonly Image health = rect.Object.Child<Image>("Back/Bar");
    private readonly SceneObject spit = rect.Object.Child("Back1");
    private readonly Image timeLeft = rect.Object.Child<Image>("Back1/Hook1");

    public UiRect Rect => rect;

    public HealthIcons Icons { get; } = new(rect.Object.Child("Back"));

    public void SetState(DataUI.CKState state, int num)
    {
        stateText.Text = HudText.ChickenState(state, num);
        var isCaught = state is DataUI.CKState.hook or DataUI.CKState.dead;
        face.SetActive(!isCaught);
        spit.SetActive(isCaught);
        // The number's meaning depends on the state. For a caught chicken it is progress, so 0
        // gives a full bar and FullProgress an empty one; otherwise it is health.
        if (isCaught)
        {
            timeLeft.FillAmount = 1 - num / HudText.FullProgress;
            return;
        }
        Icons.Show(num);
        health.FillAmount = (float)num / HealthIcons.Healthy;
    }
}
