using Game.Module;
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Tests;

public sealed class PitModuleTests : GameTest
{
    [Fact]
    public void A_miner_works_in_the_first_pit_that_lists_it()
    {
        var zone = Zone.New().WithRow(PitTable.TABLE_NAME, Cuid.Empty, 1, Cuid.Empty);
        Cuid[] miners = [zone.AddMiner(Apprentice, "甲"), zone.AddMiner(Digger, "乙"), zone.AddMiner(King, "丙")];
        var (shared, lone, idle) = (miners[0], miners[1], miners[2]);
        var first = zone.AddPit(2, miners: shared);
        var second = zone.AddPit(3, miners: [lone, shared]);
        LogIn(zone);
        var (kernel, role) = (GameData.Instance.Kernel, GameData.Instance.Role);

        Assert.Equal([Cuid.Empty, first, second], PitModule.GetPits(kernel, role).ToList<Cuid>());
        Assert.Equal([shared, lone, shared], PitModule.GetMinerOnPit(kernel, role).ToList<Cuid>());
        Assert.Equal([first, second, Cuid.Empty], miners.Select(PitModule.GetPitIncludeMiner));
        Assert.Equal([true, true, false], miners.Select(PitModule.Check));
        Assert.Equal([0, 1, 2], new[] { Cuid.Empty, first, second }.Select(PitModule.GetCurPitMinerCount));

        // Before the mine has ever been entered, there is nothing to refresh.
        server.Answer(CustomOpcode.SERVER.USE_MINER);
        player.Settle();
    }
}
