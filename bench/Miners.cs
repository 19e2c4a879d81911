/*
 * Builds test objects in memory for the kernel and wire groups. They share one root id, and each
 * has its own second id, fields and device table.
 */
using Corvane.Construct.Data;

namespace Velmora.Bench;

/// <summary>The objects of one very rich player: thirteen fields and a table of seven rows each.</summary>
internal static class Miners
{
    public const string Level = "level";
    public const string Devices = "device_table";

    public static CObject[] OfOneRoot(int count)
    {
        // The fixed seed repeats the same numbers in every run, so sizes and times stay
        // comparable; only the ids are new.
        var random = new Random(1);
        var root = Guid.NewGuid();
        return [.. Enumerable.Range(0, count).Select(_ => Create(Cuid.New(root, Guid.NewGuid()), random))];
    }

    private static CObject Create(Cuid cuid, Random random)
    {
        var miner = new CObject { Type = "miner", Cuid = cuid };
        // The range is 1 to 4999. A level of 0 would look like a missed read to KernelGroup.
        foreach (var name in new[] { Level, "entry", "strength", "max_strength", "durability", "cforce", "status" })
            miner.CreateField(name, random.Next(1, 5000));
        miner.CreateField("rnd_name", "老矿工");
        miner.CreateField("exp", random.NextInt64(1_000_000));
        miner.CreateField("working", true);
        // Gives four decimal places: 123456789 becomes 12345.6789.
        miner.CreateField("output", random.Next() / 10000m);
        miner.CreateField("pit", Cuid.New(cuid.Root, Guid.NewGuid()));
        miner.CreateField("start_time", new DateTime(2026, 1, 1).AddSeconds(random.Next(10_000_000)));

        DataItem[] columns = [DataItem.Int, DataItem.Int, DataItem.Long];
        var devices = miner.CreateTable(Devices, new CDataList(columns.Select(kind => CData.Create((byte)kind))));
        // The slot goes into column 0 and starts at 1, because KernelGroup reads that column and
        // rejects 0.
        for (var slot = 1; slot <= 7; slot++)
            devices.TryAddRow(CDataList.New().Add(slot).Add(random.Next(10_000)).Add(random.NextInt64(500)), out _);
        return miner;
    }
}
