namespace QOR;

/// <summary>How an SDK operation ended.</summary>
public enum ResultEnum
{
    Ok,
    Failed,
    Cancel,
}
