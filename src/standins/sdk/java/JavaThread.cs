namespace Plucky.StandIns;

/// <summary>A Java thread that runs its runnable on a worker thread of its own.</summary>
internal sealed class JavaThread(JavaObject runnable) : JavaObject
{
    public const string ClassName = "java.lang.Thread";

    public void Start() => new Thread(() => runnable.Call("run")) { IsBackground = true }.Start();
}
