using System.Diagnostics.CodeAnalysis;

namespace Plucky.Engine;

/// <summary>A destroyed object or component counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this ILiving? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed thing, so that <c>?.</c> and <c>??</c> tell the truth.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, ILiving => thing.Exists() ? thing : null;
}
