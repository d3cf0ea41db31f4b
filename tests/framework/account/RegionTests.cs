/*
 * Tests how name lookups decide the region and who is told about it. Probes replaces
 * HostNames.Resolver before a check starts and scripts one answer for the China host and one for
 * any other. DnsChecker turns the answers into a result, NetworkManager passes on certain changes,
 * and the services then move to their China endpoints.
 */
using System.Net;
using System.Net.Sockets;
using Plucky.StandIns;
using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR.Tests;

public class RegionTests
{
    [Theory]
    [InlineData("223.5.5.5", "8.8.8.8", Location.China, false)]
    [InlineData("2400:3200::1", "fails", Location.China, false)]
    [InlineData("silent", "2001:4860:4860::8888", Location.Global, false)]
    [InlineData("192.0.2.1", "fails", Location.Faild, false)]
    [InlineData("silent", "fails", Location.Faild, true)]
    public void TheProbesAnswersGiveTheRegion(string china, string global, Location expected, bool waitsFiveSeconds) =>
        Sandbox.Run(box =>
        {
            HostNames.Resolver = new Probes { China = china, Global = global };

            var region = box.Await<Location>(done => DnsChecker.instance.MakeCheck(done.Invoke), withinSeconds: 5.2f);

            Assert.Equal((expected, waitsFiveSeconds), (region, Time.Seconds > 5));
        });

    [Fact]
    public void DetectionRepeatsEveryMinuteAndOnlyChangesArePassedOn() =>
        Sandbox.Run(box =>
        {
            var probes = new Probes();
            HostNames.Resolver = probes;
            var (all, passedOn) = (new List<Location>(), new List<Location>());
            DnsChecker.instance.DNSResultHandler += all.Add;
            NetworkManager.instance.evtNetworkLocationChanged += passedOn.Add;

            // Each run of 60.5 seconds covers one repeat. The second China answer changes nothing,
            // so DNSResultHandler sees three results for four rounds.
            foreach (var answer in new[] { "8.8.8.8", "223.5.5.5", "223.5.5.5", "fails" })
            {
                probes.China = answer;
                box.RunFor(60.5f);
            }
            // Adds the second China to passedOn: the quick check still answers China although the
            // latest detection failed. The event itself passed on neither the first Global nor the
            // failure.
            DnsChecker.instance.MakeCheckFast(passedOn.Add);

            Assert.Equal([Location.Global, Location.China, Location.Faild], all);
            Assert.Equal([Location.China, Location.China], passedOn);
        });

    [Fact]
    public void TheServicesMoveToTheirChinaEndpoints() =>
        Sandbox.Run(box =>
        {
            // Wraps the resolver already in place, and like the China host it is set before the
            // boot, so that the first detection finds both.
            HostNames.Resolver = new RegionResolver(HostNames.Resolver) { Region = RegionEnum.China };
            ServiceHosts.ChinaApi = "cn.test";
            box.BootLogin();
            ServiceHelper.Init("user", null, null, null, null, null);
            AdManager.instance.Init();

            box.RunFor(1);

            Assert.All(
                [ClientAPI.SERVER_URL, ConfigureService._finalurl, ADService.URL],
                url => Assert.StartsWith("https://cn.test/", url)
            );
            Assert.Equal("china", AdManager.instance.GetLastConfigRegion());
        });

    private sealed class Probes : INameResolver
    {
        public string China { get; set; } = "fails";
        public string Global { get; set; } = "fails";

        /// <summary>
        /// Silent returns a task that never completes, so only the checker's own time limit can end
        /// the wait, while fails returns a task that has already faulted with a SocketException.
        /// Other text must be a valid address, or Parse throws.
        /// </summary>
        public Task<IPAddress[]> ResolveAsync(string host) =>
            (host == RegionProbes.ChinaHost ? China : Global) switch
            {
                "silent" => new TaskCompletionSource<IPAddress[]>().Task,
                "fails" => Task.FromException<IPAddress[]>(new SocketException()),
                var address => Task.FromResult<IPAddress[]>([IPAddress.Parse(address)]),
            };
    }
}
