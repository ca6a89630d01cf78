using System.Net;
using System.Net.Sockets;

namespace DiamondYears.Net;

/// <summary>Address functions for connecting.</summary>
public static class NetUtils
{
    /// <summary>The host with the family to reach it by. Every host is reached over IPv4.</summary>
    public static string GetIPv6(string host) => host + "&&ipv4";

    public static (AddressFamily Family, string Host) GetIPv6Address(string host) =>
        GetIPv6(host).Split("&&") is [var address, "ipv6", ..]
            ? (AddressFamily.InterNetworkV6, address)
            : (AddressFamily.InterNetwork, host);

    public static IPAddress ConvertIPv4ToIPv6(IPAddress address) => address.MapToIPv6();

    public static string ConvertIPv4ToIPv6(string address) => ConvertIPv4ToIPv6(IPAddress.Parse(address)).ToString();
}
