namespace QOR;

/// <summary>The result code that callers see in place of this one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReportedAsAttribute(RetCode code) : Attribute
{
    public RetCode Code { get; } = code;
}
