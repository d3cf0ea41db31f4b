namespace QOR.Tests;

public class RedeemSampleTests
{
    [Theory]
    [InlineData("{\"guid\":\"g\"}", "redeem suc:")]
    [InlineData("{\"code\":{\"content\":\"{}\"},\"guid\":\"g\"}", "redeem suc:{}")]
    public void AnAnswerWithoutACodeRecordIsStillReadAsRedeemed(string answer, string logged) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            server.Answer = _ => (200, answer);
            box.Boot();

            new SceneObject(RedeemSample.SceneName).Add<RedeemSample>();
            box.RunUntil(() => box.Lines("redeem ").Length > 0);

            Assert.Equal([logged], box.Lines("redeem "));
            Assert.Contains(server.Requests, request => request.Path == "/service/redeem/code");
        });
}
