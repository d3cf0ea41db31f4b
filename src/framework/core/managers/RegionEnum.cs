namespace QOR;

/// <summary>The market that a manager is configured for.</summary>
public enum RegionEnum
{
    Global,
    China,
}
