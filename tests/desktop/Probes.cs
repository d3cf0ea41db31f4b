/*
 * Runs the probe named by the first argument, handing it the folder that follows, so that a test
 * can start this assembly with dotnet and read its output.
 */
namespace Plucky.Desktop.Tests;

/// <summary>This assembly as a program, for the tests that need a game in a process of its own.</summary>
internal static class Probes
{
    private static void Main(string[] arguments)
    {
        // Each pattern needs the exact number of arguments. Anything else, a misspelt name
        // included, falls through to WindowProbe, which takes the first argument as its folder, so
        // at least one must be given.
        if (arguments is [nameof(RoadProbe), var dataFolder])
            RoadProbe.Run(dataFolder);
        else if (arguments is [nameof(ClearingProbe), var folder])
            ClearingProbe.Run(folder);
        else if (arguments is [nameof(SightChartProbe), var chartFolder])
            SightChartProbe.Run(chartFolder);
        else if (arguments is [nameof(ScenePictureProbe), var pictureFolder])
            ScenePictureProbe.Run(pictureFolder);
        else if (arguments is [nameof(PortraitProbe), var portraitFolder])
            PortraitProbe.Run(portraitFolder);
        else if (arguments is [nameof(ShapesBatchProbe)])
            ShapesBatchProbe.Run();
        else if (arguments is [nameof(AtlasProbe), var atlasFolder])
            AtlasProbe.Run(atlasFolder);
        else
            WindowProbe.Run(arguments[0]);
    }
}
