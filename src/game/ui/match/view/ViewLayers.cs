namespace Plucky.Game;

/// <summary>The layers that the match camera treats specially.</summary>
public static class ViewLayers
{
    /// <summary>Always drawn, whatever the camera's own mask says.</summary>
    public const int Scene = 17;

    /// <summary>The vision squares, which clear the sight mask.</summary>
    public const int Vision = 19;

    /// <summary>What else takes part in the sight mask at any hour.</summary>
    public const int Lighting = 21;

    /// <summary>Detail that the map view leaves out.</summary>
    public const int CloseUp = 25;
}
