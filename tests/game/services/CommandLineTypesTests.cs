/*
 * Feeds short type names to the command parser and compares its whole log, which tells the type
 * each name was resolved to.
 */
namespace Plucky.Game.Tests;

public sealed class CommandLineTypesTests
{
    /// <summary>Engine and test code are not the app's own; the game's records come before its nested rows.</summary>
    [Fact]
    public void ShortNamesMeanTheAppsOwnTypesInTheOrderItWasInstalled() =>
        Assert.Equal(
            "a  :Plucky.Game.SkinInfo|b  :Plucky.Game.ItemInfo|c  :QOR.LoginManager|can't find: Sandbox|can't find: SceneObject|e  :Plucky.Content.Node",
            Sandbox.Get(box =>
            {
                // Comes before the parsing, because names are looked up among the types of the
                // installed content.
                box.InstallContent();
                var data = new Dictionary<string, object?>();
                foreach (
                    var line in new[]
                    {
                        "var a = SkinInfo",
                        "var b = ItemInfo",
                        "var c = LoginManager",
                        "var d = Sandbox",
                        "var d = SceneObject",
                        "var e = Node",
                    }
                )
                    QOR.QORCommandorCS.Parse(line, ref data);
                // Parse adds to one log in the shared dictionary, so the order of the lines is
                // kept. An unknown name only logs "can't find", and the line for e is still parsed
                // after two of them.
                return string.Join('|', (List<string>)data["log"]!);
            })
        );
}
