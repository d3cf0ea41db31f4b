namespace Plucky.Game;

/// <summary>The ways in which the game lets a player sign in.</summary>
public enum LoginType
{
    Device,
    WeChat,
    Toutiao,
    Facebook,
}
