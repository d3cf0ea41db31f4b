/*
 * Shows labels on a canvas in a sandbox, has a Proofreader read the screen, and compares its
 * findings with the texts expected for the language.
 */
using Plucky.Harness;

namespace Plucky.Desktop.Tests;

public class ProofreaderTests
{
    /// <summary>
    /// The expected texts are parted by "|". Chinese is a finding only in English, so the second
    /// case has one fewer.
    /// </summary>
    [Theory]
    [InlineData("en", "string_coin|Win {0} coins|iaperr_short_ok|金币不足|Box \uE000")]
    [InlineData("zh-Hans", "string_coin|Win {0} coins|iaperr_short_ok|Box \uE000")]
    public void It_notes_raw_keys_blanks_Chinese_in_English_and_undrawable_characters(string code, string noted)
    {
        var findings = Sandbox.Get(box =>
        {
            App.Language = LanguageCodes.All[code];
            var canvas = new SceneObject("Canvas").Add<Canvas>().Object;
            string[] shown =
            [
                "string_coin",
                "Win {0} coins",
                "iaperr_short_ok",
                "金币不足",
                "Box \uE000",
                "Fine: 12 coins, high_score is not a key",
                "Play",
                "asdf_jk",
                "[Pip]:我准备好了",
            ];
            foreach (var text in shown)
                new SceneObject(text, canvas).Add(new Label { Text = text }).Rect.Size = new Vector2(400, 40);
            box.Step();

            // Stands in for the fonts: only the private-use range E000 to F8FF counts as
            // undrawable.
            var proofreader = new Proofreader(codePoint => codePoint < 0xE000 || codePoint > 0xF8FF);
            proofreader.Allow("我准备好了");
            proofreader.ReadScreen();
            // A second reading of the same screen must add nothing, or the count below would be
            // too high.
            proofreader.ReadScreen();
            return string.Join("\n", proofreader.Findings);
        });

        var expected = noted.Split('|');
        // The equal count rules out findings beyond the expected ones, such as the allowed phrase
        // behind its "[Pip]:" prefix.
        Assert.Equal(expected.Length, findings.Split('\n').Length);
        Assert.All(expected, text => Assert.Contains($"\"{text}\"", findings));
    }
}
