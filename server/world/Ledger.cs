namespace Velmora.Server;

/// <summary>What the server knows of a player beyond the objects, and never sends.</summary>
internal sealed class Ledger
{
    /// <summary>As <see cref="Secret"/> stores it; null until the first trade.</summary>
    public string? TradePassword { get; set; }

    /// <summary>The play-money balances of the tokens that would live on a chain.</summary>
    public Dictionary<TokenID, decimal> Tokens { get; init; } = [];

    /// <summary>The redeem codes and activity gifts that have been taken.</summary>
    public HashSet<string> Claimed { get; init; } = [];

    /// <summary>When the neighbour's next loaded cart comes by.</summary>
    public DateTime NeighbourLoadedAt { get; set; }

    public long LastSerial { get; set; }

    /// <summary>A number never used before, so that a repeated request cannot hit a newer ore heap or mail.</summary>
    public long NextSerial() => ++LastSerial;
}
