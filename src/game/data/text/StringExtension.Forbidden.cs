/*
 * Finds or masks forbidden words in a text, using one shared list read from Words/forbidden.
 * CreatForbidWordsDec can fill the list ahead of time on a pool worker; otherwise the first check
 * fills it, and whoever takes the lock second finds it there. WordsGuard covers reading as well as
 * filling, because hasForbidWord reorders the list while it searches.
 */
namespace Plucky.Game;

public static partial class StringExtension
{
    private static readonly Lock WordsGuard = new();

    private static List<string>? stopWordList;
    private static volatile BuildState creatState;

    private enum BuildState
    {
        NotStarted,
        Building,
        Built,
    }

    /// <summary>Starts building the word list on a worker, so that the first check does not have to.</summary>
    public static void CreatForbidWordsDec()
    {
        if (creatState != BuildState.NotStarted)
            return;
        creatState = BuildState.Building;
        ThreadPool.QueueUserWorkItem(_ => BuildOnWorker());
    }

    public static void CreatForbidWordList()
    {
        lock (WordsGuard)
        {
            // Empty entries must go: every text contains "", so the search would stop there with
            // no word found, and Replace throws on an empty search string.
            stopWordList ??=
            [
                .. Resources
                    .LoadText("Words/forbidden")!
                    .Split(['、', '\r', '\n'])
                    .Where(word => word is not ("" or " "))
                    .Distinct(),
            ];
        }
    }

    public static bool hasForbidWord(this string content, out string stopWord)
    {
        lock (WordsGuard)
        {
            var words = Words();
            stopWord = words.Find(content.Contains) ?? "";
            if (stopWord == "")
                return false;

            // A word that was tried once is likely to be tried again.
            words.Remove(stopWord);
            words.Insert(0, stopWord);
            return true;
        }
    }

    /// <summary>
    /// The mask is as long as the word, so a three-character word becomes "***". With toSimpleCHN
    /// the whole returned text is simplified, not just the masked words.
    /// </summary>
    public static string ReplaceForbidWord(this string vIn, char replaceChar, bool toSimpleCHN)
    {
        if (string.IsNullOrEmpty(vIn))
            return vIn;
        var text = toSimpleCHN ? vIn.ToSimpleCHN() : vIn;
        lock (WordsGuard)
        {
            foreach (var word in Words())
            {
                if (text.Contains(word))
                    text = text.Replace(word, new string(replaceChar, word.Length));
            }
        }
        return text;
    }

    /// <summary>
    /// Callers hold WordsGuard already; the lock is re-entrant, so CreatForbidWordList may take it
    /// again.
    /// </summary>
    private static List<string> Words()
    {
        CreatForbidWordList();
        return stopWordList!;
    }

    private static void BuildOnWorker()
    {
        try
        {
            CreatForbidWordList();
            creatState = BuildState.Built;
        }
        catch (Exception failure)
        {
            // Going back to NotStarted lets a later call queue the work again. The exception stops
            // here because one that escapes a pool thread ends the process.
            creatState = BuildState.NotStarted;
            Log.Error($"The forbidden words could not be read: {failure}");
        }
    }
}
