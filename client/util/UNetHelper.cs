using System.Net;
using System.Net.NetworkInformation;

namespace Tessaro.Client.Helper;

/// <summary>The device's addresses on its local network.</summary>
public sealed class UNetHelper
{
    /// <summary>The address of "en0" or of the first interface that has one, whichever comes first.</summary>
    public static string GetMacAddress()
    {
        foreach (var adapter in NetworkInterface.GetAllNetworkInterfaces())
        {
            var address = adapter.GetPhysicalAddress();

            // Some systems report a missing address, such as the loopback's, as six zeros.
            var text = address.GetAddressBytes().Any(part => part != 0) ? address.ToString() : "";
            if (adapter.Description == "en0" || text.Length > 0)
                return text;
        }
        return "";
    }

    public static string GetLocalIp() => NetworkInterface.GetAllNetworkInterfaces()
        .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
        .Select(unicast => unicast.Address.ToString())
        .FirstOrDefault("");

    /// <summary>Whether the two addresses share their first three bytes.</summary>
    public static bool IsSameLanNet(string ip1, string ip2) => Network(ip1).SequenceEqual(Network(ip2));

    private static byte[] Network(string ip) => IPAddress.Parse(ip).GetAddressBytes()[..3];
}
