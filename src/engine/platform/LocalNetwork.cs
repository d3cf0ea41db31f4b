/*
 * Finds an IPv4 address for this device by asking the system's network cards anew on each read, so
 * the answer can change between reads.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Plucky.Engine;

/// <summary>Where this device is on the local network.</summary>
public static class LocalNetwork
{
    /// <summary>The first IPv4 address of a working network card; loopback when the device has none.</summary>
    public static string Address
    {
        get
        {
            try
            {
                // The first match in the system's order wins. The query is lazy and runs inside
                // the try, so a card that fails while its properties are read also leads to the
                // catch.
                return NetworkInterface
                        .GetAllNetworkInterfaces()
                        .Where(card =>
                            card.OperationalStatus == OperationalStatus.Up
                            && card.NetworkInterfaceType != NetworkInterfaceType.Loopback
                        )
                        .SelectMany(card => card.GetIPProperties().UnicastAddresses)
                        .Select(unicast => unicast.Address)
                        .FirstOrDefault(ip =>
                            ip.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(ip)
                        )
                        ?.ToString()
                    ?? ServerAddress.Loopback;
            }
            catch (NetworkInformationException)
            {
                // Other exception types still reach the caller.
                return ServerAddress.Loopback;
            }
        }
    }
}
