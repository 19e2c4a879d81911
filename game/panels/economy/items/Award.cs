namespace Game;

/// <summary>One thing that a loot group gives: diamonds, which have no art row, items of a kind, or a miner.</summary>
internal sealed record Award(string Name, int Count, Quality Quality, string? IconId)
{
    private const int PlaceOfGoods = 2;

    public bool IsDiamonds => IconId is null;

    /// <summary>What the fixed rows give, as the loot screen lines it up: diamonds go first, all else third.</summary>
    public static List<Award> Of(Loot loot)
    {
        List<Award> awards = [];
        foreach (var row in loot.FixedRows)
        {
            if (row.Diamond > 0)
                awards.Insert(0, new("钻石", row.Diamond, Quality.White, IconId: null));
            if (row.ItemCount > 0 && ItemQuery.GetData(row.ItemEntry) is { } item)
                AddGoods(new(item.Name, row.ItemCount, item.Quality, item.IconId));
            if (row.MinerEntry != 0 && MinerQuery.GetData(row.MinerEntry) is { } miner)
                AddGoods(new(miner.Rank, row.ItemCount, miner.Quality, miner.IconId));
        }

        return awards;

        void AddGoods(Award award) => awards.Insert(Math.Min(PlaceOfGoods, awards.Count), award);
    }
}
