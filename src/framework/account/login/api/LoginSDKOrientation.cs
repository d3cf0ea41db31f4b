namespace QOR;

/// <summary>Which way up a channel shows its own views.</summary>
public enum LoginSDKOrientation
{
    Portrait,
    Landscape,
}
