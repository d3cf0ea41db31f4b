namespace Plucky.Game;

/// <summary>Sizes its image to cover the parent without distortion.</summary>
public sealed class UIPanelBackImage : UiComponent
{
    /// <summary>Does so every frame, rather than once.</summary>
    public bool cheakUpdate;

    private bool isInit;

    protected override void OnUpdate()
    {
        if ((isInit && !cheakUpdate) || Object.Require<Image>().Sprite is not { } sprite || Rect.Parent == null)
            return;

        var cover = Rect.Parent.Size / sprite.Size;
        Rect.Size = sprite.Size * MathF.Max(cover.X, cover.Y);
        isInit = true;
    }
}
