namespace Velmora.Server.Tests;

/// <summary>
/// Stands, in a table of cases, for what only exists once a player has logged in, or what an attribute cannot hold.
/// </summary>
public enum The
{
    Nothing, Pit, OtherPit, Worker, Idler, Hat, Worn, Chip, Box, Cart, Order, Letter, Parcel, Gift, Mortgage, Rival, NoGuid,
}
