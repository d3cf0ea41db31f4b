using System.Text;

namespace Plucky.Game.Tests;

/// <summary>Puts the profile into server mode with no socket: the test supplies every reply, or none.</summary>
internal sealed class ScriptedServer
{
    private const float ClientPatienceSeconds = 15;

    private readonly Sandbox box;

    // Disabled, it never tries to connect; its time-outs still run.
    private readonly DBClient client = new SceneObject("DBClient").Add(new DBClient { Enabled = false });

    public ScriptedServer(Sandbox box) => this.box = box;

    public void Reply(DBMsgType type, string text) => Reply(type, Encoding.UTF8.GetBytes(text));

    public void Reply(DBMsgType type, byte[] payload)
    {
        client.ReceivedCheckKCP(MessagePack.Serialize2(new MessagePack((int)type, payload)), null!);
        client.HandleMsgInMainThread();
        box.Step(3);
    }

    public void TimeOut() => box.RunFor(ClientPatienceSeconds + 1);
}
