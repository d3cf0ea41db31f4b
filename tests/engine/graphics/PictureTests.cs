/*
 * Holds pictures to what they promise about their pixels: a PNG written and read back gives the
 * same ones, two ready-made files decode to known colours, and a picture meant only for the card
 * drops its pixels once copied. The damage test starts from the same saved ramp as the round trip
 * and feeds altered bytes to the reader.
 */
using CsCheck;

namespace Plucky.Engine.Tests;

public class PictureTests
{
    /// <summary>
    /// Width and height differ, so rows and columns that change places would not go unnoticed.
    /// </summary>
    private static readonly Picture Ramp = Picture.Paint(
        7,
        5,
        point => new Color(point.X, point.Y, 0.5f, point.X * point.Y)
    );

    [Fact]
    public void A_picture_survives_being_saved() => Assert.Equal(Ramp.Pixels, Picture.FromPng(Ramp.ToPng())!.Pixels);

    [Theory]
    [InlineData(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACAgMAAAAP2OW3AAAADFBMVEX/AAAA/wAAAP/////7AGD2AAAADElEQVR4nGMQYNgAAADkAMEnqOhXAAAAAElFTkSuQmCC"
    )]
    [InlineData(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAIAAAD91JpzAAAAFUlEQVR4nGP8z8DA+J+BhZHhP5AFAB0rBASFmh0FAAAAAElFTkSuQmCC"
    )]
    public void Indexed_and_filtered_files_are_read(string file)
    {
        var picture = Picture.FromPng(Convert.FromBase64String(file))!;
        Assert.Equal(
            [Color.Red, Color.Green, Color.Blue, Color.White],
            new[] { picture[0, 0], picture[1, 0], picture[0, 1], picture[1, 1] }
        );
    }

    [Fact]
    public void A_picture_for_the_card_only_starts_clear_holds_what_is_painted_and_lets_go_once_copied()
    {
        var chart = Picture.ForCardOnly(3, 2);
        var kept = new Picture(3, 2);
        Assert.True(chart.IsLetGoOnceCopied);
        Assert.All(chart.Pixels.ToArray(), value => Assert.Equal(0, value));
        chart[2, 1] = Color.Red;
        // Three by two pixels at four bytes each make 24.
        Assert.Equal((Color.Red, 24), (chart[2, 1], chart.Pixels.Length));

        chart.Copied();
        kept.Copied();
        Assert.Equal((0, 24), (chart.Pixels.Length, kept.Pixels.Length));
        // A second call finds the pixels already gone and must leave the picture empty without
        // failing.
        chart.Copied();
        Assert.True(chart.Pixels.IsEmpty);
    }

    [Fact]
    public void A_damaged_file_never_throws()
    {
        var sound = Ramp.ToPng();
        Assert.Null(Picture.FromPng(sound.AsSpan(0, sound.Length / 2)));
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte)
            .Sample(
                (index, value) =>
                {
                    // Each sample spoils a copy of its own, since samples may run on several
                    // threads at once. The result is ignored because one changed byte may still
                    // leave a readable file; only an exception fails the test.
                    byte[] damaged = [.. sound];
                    damaged[index] = value;
                    Picture.FromPng(damaged);
                },
                iter: 2000
            );
    }
}
