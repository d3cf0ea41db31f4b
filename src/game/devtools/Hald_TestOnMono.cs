namespace Plucky.Game;

/// <summary>Starts the week tasks' fetch of the network time, which runs on a thread of its own.</summary>
public sealed class Hald_TestOnMono : Component
{
    protected override void OnStart() => WeekTaskManager.AnsyGetNetTime();
}
