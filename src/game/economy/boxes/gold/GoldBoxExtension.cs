namespace Plucky.Game;

/// <summary>Slot queries for the screens. None of them looks at the spare slot.</summary>
public static class GoldBoxExtension
{
    /// <summary>The slots whose unlock has begun, including those that are ready.</summary>
    public static List<int> UnlockingBoxs(this UserGoldBox record) => record.SlotsWhere(box => box.IsBeginUnlock);

    public static List<int> CanOpenBoxs(this UserGoldBox record) => record.SlotsWhere(box => box.IsCanOpenByDT);

    public static List<int> EmptyBoxs(this UserGoldBox record) => record.SlotsWhere(box => box.IsEmpty);

    private static List<int> SlotsWhere(this UserGoldBox record, Func<GoldBoxInfo, bool> test) =>
        [.. Enumerable.Range(0, record.nBoxCnt).Where(slot => test(record.allBox[slot]))];
}
