namespace QOR;

/// <summary>The stores through which a build is distributed.</summary>
public enum GameChannel
{
    TapTap,
    DouYin,
    AppStoreTWHK,
}
