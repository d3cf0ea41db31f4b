/*
 * Holds the key-to-text dictionary that labels read, filled for one language at a time.
 * LoadLocalizaText also sets the Typesetting hooks for that language, then clears and refills the
 * shared dictionary. A label looks its key up when its text is set, so a text set before a reload
 * stays until it is set again.
 */
using System.Xml;
using System.Xml.Linq;

namespace Plucky.Game;

public sealed partial class TextLocaliza
{
    private const string Folder = "Localiza";

    private static readonly Dictionary<string, string> localizaDic = [];

    /// <summary>Fills the dictionary from the language's own XML files, then from the sheets that hold all three languages.</summary>
    public static void LoadLocalizaText(LangType language)
    {
        Log.Info($"LoadLocalizaText:{language}");
        // Set before the folder check below, so a language without a folder also drops the former
        // phrase book; its keys then show as themselves.
        Typesetting.PhraseBook = language switch
        {
            LangType.english => PhraseBook.Load().Translate,
            LangType.chinese => ChineseWording.MendSimplified,
            LangType.chinaTrad => InTraditional(PhraseBook.LoadTraditional()),
            _ => null,
        };
        Typesetting.Words = [.. Sheet.Load("Words/unbroken").Select(row => row[0])];
        localizaDic.Clear();
        if (FolderOf(language) is not { } folder)
            return;
        // The order decides who wins: TryAdd keeps the first text of a key, so the XML files go
        // before the sheets.
        foreach (var document in Resources.List(folder).Select(Resources.LoadText))
            AddDocument(document!);
        foreach (var row in Sheet.LoadFolder($"{Folder}/Sheets"))
            localizaDic.TryAdd(row[0], Sheet.Texts(row).In(language)!);
    }

    /// <summary>The text of a key, or the key itself when there is none.</summary>
    public static string GetLocalizaText(string vIn) => localizaDic.GetValueOrDefault(vIn, vIn);

    /// <summary>
    /// The tutorial's phrases are looked up in the text as the caller wrote it, so Translate has to
    /// run before Mend.
    /// </summary>
    private static Func<string, string> InTraditional(PhraseBook tutorial) =>
        text => ChineseWording.Mend(tutorial.Translate(text));

    private static string? FolderOf(LangType language) =>
        language switch
        {
            LangType.chinese => $"{Folder}/CHN-Simple",
            LangType.english => $"{Folder}/ENG",
            LangType.chinaTrad => $"{Folder}/CHN-Trad",
            _ => null,
        };

    private static void AddDocument(string xml)
    {
        var root =
            XDocument.Parse(xml).Element("Localiza")
            ?? throw new XmlException("A dictionary's root must be <Localiza>.");
        foreach (var node in root.Nodes())
        {
            // An XML comment under the root is a node but not an element, so it throws here. The
            // element's name is the key, and a missing content attribute gives an empty text.
            var entry = node as XElement ?? throw new XmlException($"Not a dictionary entry: {node}");
            localizaDic.TryAdd(entry.Name.LocalName, (string?)entry.Attribute("content") ?? "");
        }
    }
}
