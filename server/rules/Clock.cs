namespace Velmora.Server;

/// <summary>Lets time pass: a second while the player watches, or all the days that the player was away.</summary>
internal static class Clock
{
    public static void CatchUp(Player player)
    {
        player.ReadClock();
        Research.FinishDue(player);
        foreach (var slot in player.Role.Slots)
            Mining.CatchUp(player, slot);
        Stamina.Rest(player);
        Miners.EndHires(player);
        SignIn.TurnOver(player);
        Quests.TurnOver(player);
    }
}
