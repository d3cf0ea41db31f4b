using System.Diagnostics;
using System.Text;

namespace Plucky.Desktop.Tests;

public class ClipboardTests
{
    public static TheoryData<string, string, string> Owners =>
        new()
        {
            // The owner, what it offers as which type, and what a paste takes.
            { "UTF-8", "UTF8_STRING", "阿明 Ravi" },
            { "Latin-1 only", "STRING", "Zoë" },
            { "only a picture", "image/png", "" },
            { "nobody", "", "" },
            { "a stuck program", "", "" },
        };

    [LinuxTheory]
    [MemberData(nameof(Owners))]
    public async Task A_paste_takes_the_owners_text_and_never_waits_long_for_it(string owner, string type, string taken)
    {
        using var display = new VirtualDisplay();
        using var clipboard = X11Clipboard.Open(display.Name)!;
        var offered = type switch
        {
            "" => [],
            "STRING" => new[] { (type, Encoding.Latin1.GetBytes(taken)) },
            "image/png" => [(type, new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' })],
            _ => [(type, Encoding.UTF8.GetBytes(taken))],
        };
        using var holder = owner == "nobody" ? null : new ClipboardOwner(display.Name, offered);

        // Twice: a paste after one that was given up on is not confused by it. A paste that waited for ever would
        // fail here rather than hang the run.
        for (var paste = 0; paste < 2; paste++)
        {
            var clock = Stopwatch.StartNew();
            Assert.Equal(taken, await Task.Run(clipboard.Read).WaitAsync(TimeSpan.FromSeconds(30)));
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, X11Clipboard.Patience + TimeSpan.FromSeconds(2));
        }
        Assert.True(owner == "nobody" || holder!.Requests > 0);
    }
}
