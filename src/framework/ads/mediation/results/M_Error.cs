namespace QOR;

/// <summary>Why a load or a show of the older mediation layer failed.</summary>
public sealed class M_Error(int code, string? description)
{
    public int Code { get; } = code;

    public string? Description { get; } = description;
}
