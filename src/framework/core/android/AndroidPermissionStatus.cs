namespace QOR;

/// <summary>The answer to a runtime permission check or request.</summary>
public enum AndroidPermissionStatus
{
    Granted = 0,
    Denied = -1,
    Cancel = -1805,
}
