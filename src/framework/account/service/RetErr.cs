namespace QOR;

/// <summary>A failure as callers see it: the reported code, and a message that ends in the raw codes.</summary>
public sealed class RetErr(int rawCode, int attachCode = 0)
{
    public RetErr(RetCode rawCode, int attachCode = 0)
        : this((int)rawCode, attachCode) { }

    public int Code { get; } = RetCodeMap.Code(rawCode);
    public string Msg { get; } = RetCodeMap.Parse(rawCode, null, attachCode);
}
