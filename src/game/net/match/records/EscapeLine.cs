/*
 * Carries three points as nine floats in the order start, center, end.
 */
namespace Plucky.Game;

/// <summary>The line that a chicken crosses when it escapes.</summary>
public readonly record struct EscapeLine(Vector3 Start, Vector3 Center, Vector3 End)
{
    /// <summary>
    /// Three points of three four-byte floats: 3 * 3 * 4 = 36.
    /// </summary>
    public const int Size = 36;

    public static EscapeLine Read(PayloadReader payload)
    {
        Vector3 Point() => new(payload.Single(), payload.Single(), payload.Single());

        // The calls run from left to right, and each takes the next twelve bytes.
        return new(Point(), Point(), Point());
    }

    public static PayloadWriter Write(PayloadWriter payload, EscapeLine line) =>
        payload.Each(
            [line.Start, line.Center, line.End],
            (to, point) => to.Single(point.X).Single(point.Y).Single(point.Z)
        );
}
