namespace QOR;

/// <summary>A variable of the command interpreter: its declared type and its value.</summary>
public sealed class QORCSobj(Type type, object? obj)
{
    public Type type { get; } = type;

    public object? obj { get; } = obj;
}
