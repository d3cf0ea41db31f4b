using Plucky.StandIns;

namespace QOR.Tests;

public sealed class AdvertisingIdTests
{
    /// <summary>
    /// Every request gets exactly one answer, on a worker thread where there is a Java side: the client's id, or "#"
    /// when there is no Java side, no client, no id, or a failed lookup. The id itself never reaches the log. (A second
    /// answer would overrun the countdown, and the error it logs would fail the test.)
    /// </summary>
    [Theory]
    [InlineData("no runtime", "#")]
    [InlineData("no client", "#")]
    [InlineData("id", "ad-id-42")]
    [InlineData("empty id", "#")]
    [InlineData("no id", "#")]
    [InlineData("failing client", "#")]
    public void EachRequestGetsOneAnswer(string device, string expected) =>
        Sandbox.Run(box =>
        {
            if (device == "no runtime")
                Java.Runtime = null;
            else
            {
                var java = box.Boot();
                if (device != "no client")
                {
                    var client = AdvertisingIdClientClass.Install(java);
                    client.Id = device switch
                    {
                        "empty id" => "",
                        "no id" => null,
                        _ => "ad-id-42",
                    };
                    client.Fails = device == "failing client";
                }
            }
            var answers = Ask(box, 2);
            Assert.Equal([expected, expected], answers.Select(answer => answer.Id));
            if (device != "no runtime")
                Assert.All(answers, answer => Assert.NotEqual(Environment.CurrentManagedThreadId, answer.Thread));
            Assert.Empty(box.Lines("ad-id-42"));
        });

    /// <summary>The reader fetches an id for itself on its first use.</summary>
    [Fact]
    public void TheFirstUseKeepsAnIdOfItsOwn() =>
        Sandbox.Run(box =>
        {
            AdvertisingIdClientClass.Install(box.Boot()).Id = "ad-id-7";
            Ask(box, 1);
            box.RunUntilAnswered(() => GoogleAdvertisingInfo.LastId == "ad-id-7");
        });

    /// <summary>A callback that throws on the worker thread is logged and does not end the process.</summary>
    [Fact]
    public void AThrowingCallbackDoesNotEndTheProcess() =>
        Sandbox.Run(box =>
        {
            AdvertisingIdClientClass.Install(box.Boot()).Id = "ad-id-42";
            using var done = new CountdownEvent(2);
            GoogleAdvertisingInfo.GetGAID(_ =>
            {
                done.Signal();
                throw new InvalidOperationException("the receiver broke");
            });
            GoogleAdvertisingInfo.GetGAID(_ => done.Signal());
            box.Step();
            Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
            box.RunUntil(() => box.Lines("the id's receiver failed").Length == 1, 5);
            box.ExpectError("the id's receiver failed: InvalidOperationException");
        });

    private static List<(string Id, int Thread)> Ask(Sandbox box, int requests)
    {
        var answers = new List<(string, int)>();
        using var done = new CountdownEvent(requests);
        for (var i = 0; i < requests; i++)
            GoogleAdvertisingInfo.GetGAID(id =>
            {
                lock (answers)
                    answers.Add((id, Environment.CurrentManagedThreadId));
                done.Signal();
            });
        box.Step();
        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        lock (answers)
            return [.. answers];
    }
}
