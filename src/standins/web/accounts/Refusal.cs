using QOR;

namespace Plucky.StandIns;

/// <summary>Ends a request with one of the account service's error codes, undoing what it had changed.</summary>
internal sealed class Refusal(RetCode code) : Exception(code.ToString())
{
    public RetCode Code => code;
}
