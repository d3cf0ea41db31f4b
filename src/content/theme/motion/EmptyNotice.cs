namespace Plucky.Content;

/// <summary>Shows a notice while a list has no rows: its own text, or its "Reason" while that is shown.</summary>
public sealed class EmptyNotice : Component
{
    /// <summary>The name of the notice's optional second text, which says why a search found nothing.</summary>
    public const string Reason = "Reason";

    public SceneObject Rows { get; set; } = null!;
    public SceneObject Notice { get; set; } = null!;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var isEmpty = true;
        for (var i = 0; isEmpty && i < Rows.Children.Count; i++)
            isEmpty = !Rows.Children[i].IsActive;
        Notice.SetActive(isEmpty);
        if (Notice.Find(Reason) is { } reason)
            Notice.Child("Text").SetActive(!reason.IsActive);
    }
}
