namespace Plucky.Game;

/// <summary>Sits on a screen's canvas: measures the screen once, so that the reference area always fits, and installs the back key.</summary>
public sealed class UIScaler : Component
{
    private const float MatchWidth = 0;
    private const float MatchHeight = 1;

    private static UIScaler? instance;

    /// <summary>Containers that are given the size of the canvas.</summary>
    public List<UiRect> rect_sceneParent = [];

    /// <summary>In pixels.</summary>
    public Vector2 screenSize;

    /// <summary>The aspect ratio.</summary>
    public float screenScaler = 1;
    public Vector2 resV2;
    public Vector2 uiV2;
    public float realScaler = 1;
    public float scalerEnd;

    private Camera? cameraNow;

    public static UIScaler? Instance => instance = instance.OrNull() ?? Scenes.Find<UIScaler>();

    public Vector2 WorldToUIPiont(Vector3 wordPosition)
    {
        cameraNow = cameraNow.OrNull() ?? Camera.Main;
        return cameraNow == null ? Vector2.Zero : cameraNow.WorldToScreen(wordPosition).XY * realScaler;
    }

    protected override void OnCreate()
    {
        (screenSize, resV2) = (Screen.Size, Canvas.Size);
        screenScaler = screenSize.X / screenSize.Y;
        if (screenScaler <= resV2.X / resV2.Y)
        {
            (scalerEnd, uiV2) = (MatchWidth, new Vector2(resV2.X, resV2.X / screenScaler));
            realScaler = resV2.X * screenSize.Y / screenSize.X / resV2.Y;
        }
        else
        {
            (scalerEnd, uiV2) = (MatchHeight, new Vector2(resV2.Y * screenScaler, resV2.Y));
        }

        rect_sceneParent.ForEach(container => container.Size = uiV2);
        UIControl.Instance.Init(Object);
    }
}
