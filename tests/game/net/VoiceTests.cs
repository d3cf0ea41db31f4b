/*
 * Runs the voice tool against a silent voice chat in the sandbox: a join fails before Init, and
 * OnVoiceInitDone arrives with a box.Step, not within the call.
 */
using Plucky.StandIns;

namespace Plucky.Game.Tests;

public class VoiceTests
{
    [Fact]
    public void TheSdkStartsOnceAndConfirmsAJoin() =>
        Sandbox.Run(box =>
        {
            var sdk = SilentVoiceChat.Install();
            var tool = VoiceTalkTool.Instance;
            var ready = 0;
            tool.OnVoiceInitDone = () => ready++;
            Assert.NotEqual(0, tool.JoinChannelSingleMode(7, 1234, true));

            tool.Init();
            Assert.Equal(0, ready);
            box.Step();
            // Init may be called again: OnVoiceInitDone then runs a second time, making ready 2,
            // though the log shows one success line.
            tool.Init();
            Assert.Equal(0, tool.JoinChannelSingleMode(7, 1234, true));
            tool.VoiceApi.SetMicrophoneMute(false);
            tool.OnEvent("garbage");
            box.Step();

            Assert.Equal((2, "7", "1234", false), (ready, sdk.User, sdk.Channel, sdk.GetMicrophoneMute()));
            Assert.Equal("准备初始化\n初始化成功\n准备初始化\n加入房间成功\n", tool.LogInfo);
        });
}
