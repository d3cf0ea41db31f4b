/*
 * Checks table data against the installed resources: quoted paths are gathered from the tables
 * directly under AssetData, and each must exist and, where it loads as a template, have nodes.
 */
using System.Text.RegularExpressions;

namespace Plucky.Content.Tests;

public partial class ArtPathTests
{
    [Fact]
    public void Everything_that_a_table_names_by_path_exists_and_every_template_builds() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            string[] paths =
            [
                .. Resources
                    .List("AssetData")
                    .Where(table => table.Count('/') == 1)
                    .SelectMany(table => QuotedPath().Matches(Resources.LoadText(table) ?? ""))
                    .Select(match => match.Groups[1].Value)
                    .Distinct(),
            ];

            // A known path proves that the search found something, since Assert.All passes on an
            // empty list.
            Assert.Contains("Effects/CK/beHit", paths);
            Assert.All(paths, path => Assert.True(Resources.Has(path), path));
            Assert.All(
                paths.Select(Resources.LoadTemplate).OfType<Template>(),
                template => Assert.NotEmpty(template.Root.Subtree())
            );
        });

    /// <summary>
    /// Needs at least one slash: "Effects/CK/beHit" matches, "beHit" does not.
    /// </summary>
    [GeneratedRegex(
        """
            "([A-Za-z]+(?:/\w+)+)"
            """
    )]
    private static partial Regex QuotedPath();
}
