using Corvane.Construct.Helper;

namespace Velmora.Server;

/// <summary>Hands out loot groups: every fixed row, and one of the random ones.</summary>
internal static class Loots
{
    /// <summary>Grants a group and shows it on the loot screen.</summary>
    public static void Award(Player player, int group)
    {
        Grant(player, group);
        Show(player, group);
    }

    public static void Show(Player player, int group) =>
        player.Send(Message.Answer(CustomOpcode.SERVER.TIPS_LOOT).Add(group));

    public static void Grant(Player player, int group)
    {
        foreach (var row in LootQuery.GetFixedRows(group))
            Grant(player, row);
        if (LootQuery.GetLoot(group).Required().RandomLoots is not [_, ..] chances)
            return;

        // The loot screen shows fixed rows only, so a lucky find gets a toast.
        var drawn = LootQuery.GetData(CMathHelper.CalculateWeightObject(chances)).Required();
        Grant(player, drawn);
        if (ItemQuery.GetData(drawn.ItemEntry) is { } find)
            player.Send(Message.Toast(Notice.Found).Add(find.Name));
    }

    private static void Grant(Player player, LootData row)
    {
        player.Role.Earn(row.Diamond);
        if (row.ItemEntry != 0)
            Warehouse.Add(player, row.ItemEntry, row.ItemCount);
        if (row.MinerEntry != 0)
            Miners.Hire(player, row.MinerEntry);
    }
}
