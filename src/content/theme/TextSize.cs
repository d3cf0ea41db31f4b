namespace Plucky.Content;

/// <summary>The font sizes, in canvas units. Nothing is authored smaller than <see cref="Tiny"/>.</summary>
public static class TextSize
{
    public const float Tiny = 22;
    public const float Small = 28;
    public const float Body = 34;
    public const float Large = 42;
    public const float Title = 52;
    public const float Huge = 84;
}
