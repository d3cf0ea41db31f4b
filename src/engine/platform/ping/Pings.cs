using System.Net;

namespace Plucky.Engine;

/// <summary>Where the game gets its pings from.</summary>
public static class Pings
{
    public static Func<IPAddress, IPing> Start { get; set; } =
        address => new ConnectPing(new IPEndPoint(address, ServerAddress.Current.AccountPort));
}
