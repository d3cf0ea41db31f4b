namespace Plucky.Content;

/// <summary>Says in a line what the running step of a lesson wants of the player.</summary>
public sealed class GoalLine : Component
{
    public SceneObject Banner { get; set; } = null!;
    public Label Text { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        var key = TutorialManagerV2.Instance?.currentFather is { isDone: false, CurrentStep: { } step }
            ? step.Data.descript
            : "";
        Banner.SetActive(key != "");
        if (key != "")
            Text.Text = TextLocaliza.GetLocalizaText(key);
    }
}
