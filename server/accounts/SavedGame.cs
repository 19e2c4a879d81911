namespace Velmora.Server;

/// <summary>All that is kept of one player: the objects in their wire form, and the ledger as JSON.</summary>
internal sealed record SavedGame(byte[] Zone, string Ledger);
