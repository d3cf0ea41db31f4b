namespace QOR;

/// <summary>Writes a manager's log lines, tagged with its full type name unless a prefix is given.</summary>
public static class BaseManagerLogger<TManager>
{
    public static void Log(object? info, int level) => Log(info, typeof(TManager).FullName!, level);

    public static void Log(object? info, string prefix, int level) =>
        QORFrameworkLogHub.Write<TManager>(info, prefix, level);

    public static void Log(object? info, string prefix, Color color, int level)
    {
        var channels = new[] { color.R, color.G, color.B, color.A }.Select(channel =>
            (byte)MathF.Round(channel * byte.MaxValue)
        );
        QORFrameworkLogHub.Write<TManager>(info, prefix, level, "#" + Convert.ToHexString([.. channels]));
    }

    public static void LogImpl(string content) => QORFramework.LogImpl(content);
}
