/*
 * Writes pictures with JpegWriter and decodes them with SkiaSharp, so the writer is judged by a
 * decoder that shares none of its code. One test measures the colour error on a drawn pattern, the
 * other encodes noise and checks that quality 0 is refused.
 */
using SkiaSharp;

namespace Plucky.Desktop.Tests;

public sealed class JpegTests
{
    /// <summary>
    /// JPEG works in blocks of 8 by 8: 16 by 8 fills them exactly, while 37 by 23 leaves partly
    /// filled ones at the right and bottom edges.
    /// </summary>
    [Theory]
    [InlineData(16, 8, 90)]
    [InlineData(37, 23, 75)]
    [InlineData(291, 416, 50)]
    public void AnotherDecoderReadsThePictureBackCloseToWhatWasWritten(int width, int height, int quality)
    {
        var picture = new Picture(width, height);
        var pixels = picture.Pixels;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * Picture.BytesPerPixel;
                // Smooth ramps, and a hard edge of saturated colour down the middle.
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) =
                    x < width / 2
                        ? ((byte)(x * 255 / width), (byte)(y * 255 / height), (byte)128, (byte)255)
                        : ((byte)255, (byte)30, (byte)(y * 200 / height), (byte)255);
            }
        }

        using var decoded = SKBitmap.Decode(JpegWriter.Write(picture, quality));
        Assert.Equal((width, height), (decoded.Width, decoded.Height));
        var error = 0.0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (want, got) = (picture[x, y], decoded.GetPixel(x, y));
                // The picture's channels run from 0 to 1 and Skia's from 0 to 255, hence the
                // scaling.
                error +=
                    Math.Abs(want.R * 255 - got.Red)
                    + Math.Abs(want.G * 255 - got.Green)
                    + Math.Abs(want.B * 255 - got.Blue);
            }
        }
        // The mean error per channel, in steps of 255: JPEG loses detail, so exact equality cannot
        // be asked.
        Assert.InRange(error / (width * height * 3), 0, 6);
    }

    [Fact]
    public void ByteStuffingKeepsNoiseFromReadingAsAMarker()
    {
        var picture = new Picture(64, 64);
        // The fixed seed gives the same noise on each run.
        new Random(3).NextBytes(picture.Pixels);
        var bytes = JpegWriter.Write(picture, 100);
        using var decoded = SKBitmap.Decode(bytes);
        Assert.Equal(64, decoded.Width);
        Assert.Throws<ArgumentOutOfRangeException>(() => JpegWriter.Write(picture, 0));
    }
}
