namespace Plucky.Content;

/// <summary>Shows a notice while a list has no rows.</summary>
public sealed class EmptyNotice : Component
{
    public SceneObject Rows { get; set; } = null!;
    public SceneObject Notice { get; set; } = null!;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var isEmpty = true;
        for (var i = 0; isEmpty && i < Rows.Children.Count; i++)
            isEmpty = !Rows.Children[i].IsActive;
        Notice.SetActive(isEmpty);
    }
}
