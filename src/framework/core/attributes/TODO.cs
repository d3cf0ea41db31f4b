namespace QOR;

/// <summary>Leaves a searchable reminder inside a method body.</summary>
public static class TODO
{
    public static void Message(string message) { }
}
