namespace QOR;

/// <summary>What a path of the command interpreter resolved to, or why it did not.</summary>
public sealed class QORCSsymbol
{
    public QORCSsymbol(Type tarType, object? tarObj) => (this.tarType, this.tarObj) = (tarType, tarObj);

    public QORCSsymbol(string error) => (HasError, ErrorMsg) = (true, error);

    public Type? tarType { get; }

    public object? tarObj { get; }

    public bool HasError { get; }

    public string ErrorMsg { get; } = "";
}
