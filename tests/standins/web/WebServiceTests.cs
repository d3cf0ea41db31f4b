namespace Plucky.StandIns.Tests;

public class WebServiceTests
{
    [Fact]
    public void ABusyPortIsAnErrorUnlessAFreeOneWillDo() =>
        Sandbox.Run(_ =>
        {
            using var first = new WebService(new ServerOptions(DataFolder.Root) { WebPort = 0 });
            var same = new ServerOptions(DataFolder.Root) { WebPort = first.Port };

            Assert.Throws<IOException>(() => new WebService(same));
            using var second = new WebService(same with { TakeFreePorts = true });

            Assert.NotEqual(first.Port, second.Port);
        });
}
