namespace QOR;

/// <summary>Carries one value of a property list out of the reader that found it.</summary>
public sealed class ValueObject
{
    public object? val;
}
