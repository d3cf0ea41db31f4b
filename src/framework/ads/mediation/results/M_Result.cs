namespace QOR;

/// <summary>What a provider of the older mediation layer reports: success, or a failure with its error.</summary>
public class M_Result
{
    protected bool _IsSucceeded;
    protected M_Error? _Error;

    public M_Result() => _IsSucceeded = true;

    public M_Result(M_Error? e) => SetError(e);

    public bool IsSucceeded => _IsSucceeded;

    public bool IsFailed => !_IsSucceeded;

    /// <summary>A failed result stays failed.</summary>
    public void SetError(M_Error? e)
    {
        _IsSucceeded = false;
        _Error = e;
    }
}
