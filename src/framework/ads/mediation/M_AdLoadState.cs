namespace QOR;

/// <summary>Where the load of one ad stands.</summary>
public enum M_AdLoadState
{
    Undefined = 0,
    Loaded = 1,
    Failed = 2,
    InProgress = 3,
}
