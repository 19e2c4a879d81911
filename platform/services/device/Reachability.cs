namespace Tessaro.Platform;

/// <summary>The best way that the device has to a network.</summary>
public enum Reachability
{
    NotReachable = 0,
    CarrierData = 1,
    LocalNetwork = 2,
}
