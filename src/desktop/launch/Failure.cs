namespace Plucky.Desktop;

/// <summary>How the program tells the player that it cannot go on: one plain line.</summary>
public static class Failure
{
    /// <summary>Answers the exit code to end with.</summary>
    public static int Report(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
