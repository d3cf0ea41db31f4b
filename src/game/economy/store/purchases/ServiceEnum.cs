namespace Plucky.Game;

/// <summary>The kinds of purchase service: none yet, the one that sells nothing, and the framework's.</summary>
public enum ServiceEnum
{
    Invaild,
    NULL,
    QOR,
}
