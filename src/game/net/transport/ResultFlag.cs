namespace Plucky.Game;

/// <summary>How a transport operation ended.</summary>
public enum ResultFlag
{
    Succeed = 0,
    Failed = 1,
}
