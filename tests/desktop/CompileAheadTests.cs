/*
 * Fills a temporary folder with three notes more than CompileAhead.NotesKept and one unrelated
 * text file, then has CompileAhead.RemoveOldest trim it. The names left in the folder are compared
 * with the notes of the latest write times plus that text file.
 */
using Plucky.Sandboxing;

namespace Plucky.Desktop.Tests;

public class CompileAheadTests
{
    [Fact]
    public void Only_the_notes_written_last_are_kept_and_nothing_else_in_the_folder_is_touched()
    {
        using var folder = new TempFolder();
        var written = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var notes = Enumerable
            .Range(0, CompileAhead.NotesKept + 3)
            .Select(index =>
            {
                var path = Path.Combine(folder.Path, $"play-{index:D2}{CompileAhead.Extension}");
                File.WriteAllText(path, "");
                // Written in a shuffled order, so that neither the names nor the order made tell the oldest.
                File.SetLastWriteTimeUtc(path, written.AddHours(index * 7 % (CompileAhead.NotesKept + 3)));
                return path;
            })
            .ToList();
        // A year older than the first note and without the notes' extension, so a removal that
        // went by age alone would take this file first.
        var other = Path.Combine(folder.Path, "other.txt");
        File.WriteAllText(other, "");
        File.SetLastWriteTimeUtc(other, written.AddYears(-1));

        CompileAhead.RemoveOldest(folder.Path);

        var expected = notes
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .Take(CompileAhead.NotesKept)
            .Append(other)
            .Order(StringComparer.Ordinal);
        // GetFiles promises no order, so both sides are sorted the same way.
        Assert.Equal(expected, Directory.GetFiles(folder.Path).Order(StringComparer.Ordinal));
    }
}
