/*
 * Each case builds a small repository in a temporary folder, starts it twice with one change in
 * between, and counts the publishes. RunBash runs the whole scenario as one script, so any failing
 * command in it fails the test with bash's error text.
 */
using System.Diagnostics;
using Plucky.Sandboxing;

namespace Plucky.Desktop.Tests;

/// <summary>
/// ./play publishes the game again only where something has changed since the last publish: what it trusts, in a copy
/// of the repository's start-up script with a stand-in for the SDK that only counts its publishes.
/// </summary>
public class PublishStampTests
{
    [Theory]
    [InlineData("", false)]
    [InlineData("touch src/desktop/Game.cs", true)]
    [InlineData("touch .editorconfig", true)]
    [InlineData("rm -r artifacts/publish/Plucky.Desktop", true)]
    [InlineData("rm artifacts/publish/Plucky.Desktop/release/Plucky.Desktop.dll", true)]
    public void A_second_start_publishes_again_only_after_a_change(string change, bool publishesAgain)
    {
        using var repo = new TempFolder();
        var scripts = Directory.CreateDirectory(Path.Combine(repo.Path, "tools/scripts")).FullName;
        File.Copy(Path.Combine(RepositoryRoot(), "tools/scripts/prepare.sh"), Path.Combine(scripts, "prepare.sh"));
        // Only double braces are filled in by C#; single ones belong to bash. The false dotnet
        // comes first on the PATH, adds a line to "published" at each call and leaves the DLL that
        // a real publish would. Each start runs in a subshell, so nothing it sets reaches the
        // second. The short sleep gives a touched file a later time than the first publish.
        var script = $$"""
            set -e
            mkdir -p src/desktop assets bin
            touch src/desktop/Plucky.Desktop.csproj src/desktop/Game.cs Directory.Build.props BannedSymbols.txt .editorconfig
            printf '%s\n' '#!/bin/bash' 'echo >> "$PWD/published"' \
              'mkdir -p artifacts/publish/Plucky.Desktop/release' \
              'touch artifacts/publish/Plucky.Desktop/release/Plucky.Desktop.dll' > bin/dotnet
            chmod +x bin/dotnet
            export PATH=$PWD/bin:$PATH
            start() { (source tools/scripts/prepare.sh && publish_quietly src/desktop); }
            start
            sleep 0.02
            {{change}}
            start
            wc -l < published
            """;

        // The first start always publishes, so one line means that the second did not.
        Assert.Equal(publishesAgain ? "2" : "1", RunBash(repo.Path, script));
    }

    private static string RunBash(string folder, string script)
    {
        var start = new ProcessStartInfo("bash", ["-c", script])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var bash = Process.Start(start)!;
        // Both streams are read while bash runs; if one were left, its full pipe could block bash
        // and the wait would never end.
        var output = bash.StandardOutput.ReadToEndAsync();
        var errors = bash.StandardError.ReadToEndAsync();
        bash.WaitForExit();
        Assert.True(bash.ExitCode == 0, errors.Result);
        return output.Result.Trim();
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the first one that holds the script, and throws
        // at the root, which has no parent.
        while (!File.Exists(Path.Combine(folder.FullName, "tools/scripts/prepare.sh")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("No repository above the tests.");
        return folder.FullName;
    }
}
