using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Desktop.Tests;

/// <summary>A scene started by name says, in the window, that its profile is a throwaway one.</summary>
public class ThrowawayNoteTests
{
    [Theory]
    [InlineData("en", "throwaway")]
    [InlineData("zh-Hans", "临时存档")]
    [InlineData("zh-Hant", "臨時存檔")]
    public void The_note_is_drawn_whole_at_the_foot_of_the_window_in_the_players_language(string code, string word) =>
        Sandbox.Run(box =>
        {
            App.Language = LanguageCodes.All[code];
            box.InstallContent();
            TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
            ThrowawayNote.Show();
            box.Step();

            var text = ThrowawayNote.Text;
            Assert.Contains(word, text);
            Assert.NotNull(Overlay.Locate(text));
            var area = ThrowawayNote.Area(text);
            Assert.True(area.X > 0 && area.Max.X < Canvas.Width, $"{area}");
            Assert.True(area.Max.Y < Canvas.Height && area.Y > Canvas.Height * 0.9f, $"{area}");
        });
}
