/*
 * Loads generated objects into a kernel, then measures the bytes allocated by typed reads and the
 * time to load 1,000 and 10,000 objects. Each timed load fills a new kernel, so no call finds
 * objects left by the one before.
 */
using Corvane.Construct.Config;
using Corvane.Construct.Data;
using Corvane.Construct.Kernel;

namespace Velmora.Bench;

/// <summary>What the kernel's typed reads allocate, and how its store scales with the objects of one player.</summary>
internal static class KernelGroup
{
    public static IEnumerable<Figure> Run()
    {
        var define = CDefine.Load(Path.Combine(AppContext.BaseDirectory, "config/"));
        var many = Miners.OfOneRoot(10_000);
        var few = many[..1000];
        var kernel = Load(define, few);

        Action fields = () => ReadEach(few, cuid => kernel.GetField<int>(cuid, Miners.Level));
        Action cells = () => ReadEach(few, cuid => kernel.GetRowCol<int>(cuid, Miners.Devices, 3, 0));
        // Timed in one call, so that both sizes share the same rounds. Cost that grows with the
        // count gives a ratio near 10 and meets the limit of 15; cost that grows with its square
        // would give about 100.
        var loads = Measure.Milliseconds(() => Load(define, few), () => Load(define, many));
        return
        [
            new("1,000 x GetField<int> allocate", Measure.Bytes(fields), "B", Limit: 0),
            new("1,000 x GetRowCol<int> allocate", Measure.Bytes(cells), "B", Limit: 0),
            new("load 1,000 objects of one root", loads[0], "ms"),
            new("load 10,000 objects of one root", loads[1], "ms"),
            new("load, 10,000 over 1,000", loads[1] / loads[0], "x", Limit: 15),
        ];
    }

    private static CKernel Load(CDefine define, CObject[] objects)
    {
        var kernel = new CKernel(define);
        foreach (var item in objects)
            kernel.Load(item);
        return kernel;
    }

    private static void ReadEach(CObject[] objects, Func<Cuid, int> read)
    {
        foreach (var item in objects)
        {
            // Zero can stand for a miss because Miners starts both levels and device slots at 1.
            if (read(item.Cuid) == 0)
                throw new InvalidOperationException("A read missed its value, so it measured nothing.");
        }
    }
}
