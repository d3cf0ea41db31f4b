namespace Plucky.Game;

/// <summary>Reads the tab-separated files in which texts are authored.</summary>
public static class Sheet
{
    /// <summary>The cells of every line that is neither blank nor a # comment. \n is a line break and \s a space.</summary>
    public static IEnumerable<string[]> Load(string path) =>
        (Resources.LoadText(path) ?? "")
            .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Where(line => line[0] != '#' && !string.IsNullOrWhiteSpace(line))
            .Select(line => line.Replace(@"\n", "\n").Replace(@"\s", " ").Split('\t'));

    public static IEnumerable<string[]> LoadFolder(string folder) => Resources.List(folder).SelectMany(Load);

    /// <summary>The three languages of a row whose first cell is its index or key.</summary>
    public static DataLang.LangInfo Texts(string[] row) =>
        new(row.ElementAtOrDefault(1) ?? "", row.ElementAtOrDefault(2) ?? "", row.ElementAtOrDefault(3) ?? "");
}
