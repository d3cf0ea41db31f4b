namespace QOR;

/// <summary>The stored position of a module's log switch.</summary>
public enum LogState
{
    Default,
    Enable,
    Disable,
}
