/*
 * Stores the week's list and the player's record as one text file, read back by line position.
 * FileText, ReadList and ReadRecord share that layout and have to change together. Local loads,
 * claims and gains first call BringLocalRecordUpToDate, which reads the file if needed, draws a
 * new list in a new week and lets CheckState restart the record; the changes reach the file only
 * through SaveDateToLocal.
 */
namespace Plucky.Game;

// In local mode the device draws the week's list itself, and keeps it in one file with the record.
public sealed partial class PD_UserDailiQuest
{
    private const int FirstProgressLine = 6;

    private readonly RecordFile localFile = new("UserDailiQuest.txt", NewFileText);
    private readonly DailiQuestList dqList = new();
    private DateTime dqRefreshDT = Time.Now;

    public static string ObjArrayToString<T>(IEnumerable<T> array) => TextForm.CommaList(array);

    /// <summary>
    /// The sample's value is not used; it only lets the compiler infer T.
    /// </summary>
    public static T[] StringToObjArrar<T>(string? text, T sample)
        where T : IParsable<T> => TextForm.ParseCommaList<T>(text);

    public void SaveDateToLocal() => localFile.Write(FileText(dqList, dqRefreshDT, userData));

    public void LoadDataFromLocal() =>
        localFile.Read(text =>
        {
            var lines = TextForm.Lines(text);
            ReadList(lines);
            ReadRecord(lines);
        });

    public void LoadDQListLocal() => localFile.Read(text => ReadList(TextForm.Lines(text)));

    private static string NewFileText()
    {
        var list = new DailiQuestList();
        list.RefreshQuestList(Time.Now.Millisecond, 0, dqBook);
        // The record takes its identity from this list, so CheckState finds the two equal and does
        // not restart it.
        return FileText(list, Time.Now, new UserDailiQuest(list));
    }

    private static string FileText(DailiQuestList list, DateTime refreshed, UserDailiQuest record) =>
        $"{list.identifies}\n{refreshed}\n{ObjArrayToString(list.questList)}\n"
        + $"{record.identifies}\n{record.lastUpdateDT}\n{record.lastWeekDT}\n"
        + string.Concat(record.questProcess.Select(quest => $"{quest.Key},{quest.Value}\n"));

    private void CreateLocalFile() => localFile.CreateIfMissing();

    private void ReadList(string[] lines)
    {
        dqList.identifies = int.Parse(lines[0]);
        dqRefreshDT = DateTime.Parse(lines[1]);
        dqList.questList = [.. StringToObjArrar<short>(lines[2], 0)];
    }

    private void ReadRecord(string[] lines)
    {
        userData.identifies = int.Parse(lines[3]);
        userData.lastUpdateDT = DateTime.Parse(lines[4]);
        userData.lastWeekDT = DateTime.Parse(lines[5]);
        // Stops at the first empty line, where Split would give a single field and fields[1] would
        // throw.
        userData.questProcess = lines
            .Skip(FirstProgressLine)
            .TakeWhile(line => line.Length > 0)
            .Select(line => line.Split(','))
            .ToDictionary(fields => short.Parse(fields[0]), fields => int.Parse(fields[1]));
    }

    /// <summary>Reads the file unless it has been read, lest a blank record be saved over it; then starts any new week.</summary>
    private void BringLocalRecordUpToDate()
    {
        if (!isLoaded)
        {
            LoadDataFromLocal();
            (isLoaded, loadedDT) = (true, Time.Now);
        }
        if (!CMisc.IsDtInSameWeek(dqRefreshDT, Time.Now))
        {
            // The raised identity is what restarts the record: the list goes from 4 to 5 while the
            // record still says 4, and CheckState below sees the difference.
            dqList.RefreshQuestList(Time.Now.Millisecond, dqList.identifies + 1, dqBook);
            dqRefreshDT = Time.Now;
        }
        userData.CheckState(null, dqList, dqBook);
    }
}
