using Game.Module;

namespace Game.Tests;

public sealed class MinerModuleTests
{
    private readonly Zone _zone = Zone.New();

    [Fact]
    public void Miners_go_by_quality_then_level_then_kind_and_unknown_kinds_last()
    {
        using var demoted = new Rewrite(MinerQuery.GetData(Digger), ("quality", (byte)Quality.White));
        var unknown = _zone.AddMiner(Unknown, "无名", level: 30);
        var lowerKind = _zone.AddMiner(Apprentice, "甲");
        var higherKind = _zone.AddMiner(Digger, "乙");
        var senior = _zone.AddMiner(Apprentice, "丙", level: 2);
        var best = _zone.AddMiner(King, "大王");

        Assert.Equal(
            [best, senior, higherKind, lowerKind, unknown],
            MinerModule.GetMiners(_zone.Kernel, _zone.Role).ToList<Cuid>());
    }

    [Fact]
    public void Only_miners_under_a_contract_are_mortgaged_and_they_keep_the_tables_order()
    {
        _zone.AddMiner(King, "自由身");
        var (first, _, second) = (Mortgage(Apprentice, 7), Mortgage(Digger, 0), Mortgage(King, 1));

        Assert.Equal([first, second], MinerModule.GetMortgageMiners(_zone.Kernel, _zone.Role).ToList<Cuid>());

        Cuid Mortgage(int kind, long contract)
        {
            var miner = _zone.AddMiner(kind, "合约工", type: MortgageMinerObject.TYPE);
            _zone.Kernel.SetField(miner, MortgageMinerObject.Fields.MORTGAGE_CONTRACT_ID, contract);
            return miner;
        }
    }

    [Theory]
    [InlineData(1, false, 24)]
    [InlineData(1, true, 24 + 5 + 12)]
    [InlineData(10, true, 5 + 12)]
    [InlineData(10, false, 0)]
    public void The_next_levels_power_adds_what_the_miner_wears_to_that_levels_own(int level, bool dressed, int cforce)
    {
        var miner = _zone.AddMiner(Apprentice, "阿福", level);
        if (dressed)
        {
            _zone.Wear(miner, WickerHat, 5);
            _zone.Wear(miner, IronPick, 12);
        }

        Assert.Equal(cforce, MinerModule.GetCForceForNextLevel(_zone.Kernel, miner));
        Assert.Equal(level < 10, MinerModule.GetNextMinerLevelData(_zone.Kernel, miner) is not null);
    }

    [Fact]
    public void A_slot_gives_the_first_device_found_in_it_or_none()
    {
        var miner = _zone.AddMiner(Apprentice, "阿福");
        var first = _zone.Wear(miner, IronPick, 12);
        _zone.Wear(miner, SteelPick, 20);

        Assert.Equal(first, MinerModule.GetDeviceForSlot(_zone.Kernel, miner, DeviceSlot.Pick));
        Assert.Equal(Cuid.Empty, MinerModule.GetDeviceForSlot(_zone.Kernel, miner, DeviceSlot.Hat));
    }

    [Fact]
    public void Absurd_devices_do_not_overflow_the_next_levels_power()
    {
        var miner = _zone.AddMiner(Apprentice, "阿福");
        _zone.Wear(miner, WickerHat, int.MaxValue);
        _zone.Wear(miner, IronPick, int.MaxValue);

        Assert.Equal(int.MaxValue, MinerModule.GetCForceForNextLevel(_zone.Kernel, miner));
    }
}
