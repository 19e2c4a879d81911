using System.Net.NetworkInformation;

namespace Tessaro.Platform;

/// <summary>Keeps <see cref="Device.Reachability"/> in step with the machine's network interfaces.</summary>
public static class NetworkWatch
{
    public static void Start()
    {
        NetworkChange.NetworkAddressChanged += (_, _) => Probe();
        Task.Run(Probe);
    }

    private static void Probe()
    {
        var found = NetworkInterface.GetAllNetworkInterfaces()
            .Where(network => network.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown)
            .Select(network => ReachabilityOver(network.NetworkInterfaceType))
            .DefaultIfEmpty(Reachability.NotReachable)
            .Max();
        MainThread.Post(() => Device.Reachability = found);
    }

    // Loopback counts as a local network: the server may run on this very machine.
    private static Reachability ReachabilityOver(NetworkInterfaceType type) =>
        type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2
            ? Reachability.CarrierData
            : Reachability.LocalNetwork;
}
