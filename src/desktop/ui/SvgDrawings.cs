using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Plucky.Desktop;

/// <summary>Parsed SVG drawings by resource path.</summary>
internal sealed class SvgDrawings
{
    /// <summary>
    /// The pictures of the title and loading screens, which the first screen shows at once, and then the small
    /// drawings, any of which can turn up in the middle of a match.
    /// </summary>
    private static readonly string[] CommonFolders = ["pictures/title", "theme", "icons"];

    private readonly ConcurrentDictionary<string, SKPicture?> pictures = new(StringComparer.OrdinalIgnoreCase);
    private readonly Lock parsing = new();

    /// <summary>Null when the drawing is missing or damaged.</summary>
    public SKPicture? Get(string path)
    {
        if (pictures.TryGetValue(path, out var picture))
            return picture;
        lock (parsing)
            return pictures.GetOrAdd(path, Parse);
    }

    /// <summary>Parsing takes milliseconds a drawing, which a frame that shows several new ones cannot spare.</summary>
    public void ReadAhead()
    {
        foreach (var path in CommonFolders.SelectMany(Resources.List))
        {
            Get(path);
            Sprite.Load(path).Prepare();
        }
    }

    private static SKPicture? Parse(string path)
    {
        if (Resources.LoadText(path) is not { } source)
        {
            Log.Warning($"There is no drawing \"{path}\".");
            return null;
        }

        // Disposing of the parser would take the picture with it.
        SKPicture? picture = null;
        Log.Guard(() => picture = new SKSvg().FromSvg(source), path);
        return picture;
    }
}
