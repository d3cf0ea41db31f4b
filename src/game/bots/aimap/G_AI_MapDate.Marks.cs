namespace Plucky.Game;

// The places that call for the bots: gears being worked on draw the hunter, and fallen chickens their mates.
public sealed partial class G_AI_MapDate
{
    /// <summary>Marks nearer to each other than this are one and the same.</summary>
    private const float MergeDistance = 7.5f;

    public readonly List<MarkArea_s> mWarningArea = [];
    public readonly List<MarkArea_s> mSaveMemberArea = [];

    private int nLastWANum;
    private int nLastSMANum;

    public void AddWarningArea(Vector3 pos) => AddMark(mWarningArea, pos);

    public void RemoveWarningArea(Vector3 pos) => RemoveMark(mWarningArea, pos);

    /// <summary>Whether the number of marks has changed since anyone was last told so; if it has, the nearest comes first.</summary>
    public bool CheckWarningArea(Vector3 pos) => CheckMarks(mWarningArea, ref nLastWANum, pos);

    public void AddSaveMemberArea(Vector3 pos) => AddMark(mSaveMemberArea, pos);

    public void RemoveSaveMemberArea(Vector3 pos) => RemoveMark(mSaveMemberArea, pos);

    /// <inheritdoc cref="CheckWarningArea"/>
    public bool CheckSaveMemberArea(Vector3 pos) => CheckMarks(mSaveMemberArea, ref nLastSMANum, pos);

    /// <summary>A loop rather than a search with a lambda, which would be made on every bot's every step at work.</summary>
    private static MarkArea_s? MarkAt(List<MarkArea_s> marks, Vector3 pos)
    {
        foreach (var mark in marks)
        {
            if (Vector3.Distance(mark.Pos, pos) < MergeDistance)
                return mark;
        }
        return null;
    }

    private static void AddMark(List<MarkArea_s> marks, Vector3 pos)
    {
        if (MarkAt(marks, pos) is null)
            marks.Add(new MarkArea_s(pos));
    }

    private static void RemoveMark(List<MarkArea_s> marks, Vector3 pos)
    {
        if (MarkAt(marks, pos) is { } mark)
            marks.Remove(mark);
    }

    private static bool CheckMarks(List<MarkArea_s> marks, ref int countReported, Vector3 pos)
    {
        if (marks.Count == 0 || marks.Count == countReported)
            return false;
        countReported = marks.Count;
        ExchangeSort(marks, mark => Vector3.Distance(mark.Pos, pos));
        return true;
    }

    private void ClearMarks()
    {
        mWarningArea.Clear();
        mSaveMemberArea.Clear();
        nLastWANum = nLastSMANum = 0;
    }
}
