namespace Plucky.Game;

/// <summary>The login log: the steps of signing in and of the SDKs, with their times, kept across runs.</summary>
public static class OutputLogV2
{
    private const string FileName = "OrvelLog.txt";

    private static string filePath = DataFolder.PathOf(FileName);

    public static void SetPath() => filePath = DataFolder.PathOf(FileName);

    public static void WriteLog(string log)
    {
        Log.Info("hald:" + log);
        LogFile.TryAppend(filePath, $"{Time.Now}{log}\n\n");
    }
}
