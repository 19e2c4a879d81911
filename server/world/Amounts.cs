namespace Velmora.Server;

/// <summary>Ore and tokens are kept to the four places that the client shows.</summary>
internal static class Amounts
{
    public static decimal Round(decimal amount) => Math.Round(amount, 4);
}
