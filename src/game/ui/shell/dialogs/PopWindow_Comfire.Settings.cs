namespace Plucky.Game;

public partial class PopWindow_Comfire
{
    /// <summary>One question.</summary>
    /// <param name="content">A finished text, or a key of the dictionary.</param>
    /// <param name="isAutoAnswer">Whether <paramref name="defAnswer"/> is given after <paramref name="nDuration"/> seconds.</param>
    /// <param name="windowsFlag">Bits of <see cref="WindowFlag"/>.</param>
    public sealed record PopWindowSet(
        string content,
        Action<bool>? sumbitCB,
        bool isAutoAnswer = false,
        bool defAnswer = false,
        float nDuration = PopWindowSet.UsualSeconds,
        int windowsFlag = WindowFlag.None
    )
    {
        public const float UsualSeconds = 30f;
    }

    public static class WindowFlag
    {
        public const int None = 0;
        public const int NoCancel = 1;
    }
}
