/*
 * Answers where miners work by going from the role's pit table to each pit's own miner table. The
 * alias makes MinerTable the pit's table, so these rows are miners at work and not all that the
 * role owns. When a miner starts or stops work, the created screens are told to refresh.
 */
using MinerTable = Velmora.Common.Object.PitObject.Tables.MinerTable;
using PitTable = Velmora.Common.Object.RoleObject.Tables.PitTable;

namespace Game.Module;

/// <summary>Refreshes whatever shows a pit's miners, and answers who works where.</summary>
public sealed class PitModule : GameModule
{
    public override void Init(IKernel kernel)
    {
        kernel.RCCustom(CustomOpcode.SERVER.USE_MINER, OnPitMinerTableChanged);
        kernel.RCCustom(CustomOpcode.SERVER.UNUSE_MINER, OnPitMinerTableChanged);
    }

    /// <summary>One for each slot; empty for a slot that has not been surveyed.</summary>
    public static CDataList GetPits(IKernel kernel, Cuid self) => PitsOf(kernel, self).ToDataList();

    /// <summary>
    /// Pit by pit, in table order, and within a pit in the order of its rows.
    /// </summary>
    public static CDataList GetMinerOnPit(IKernel kernel, Cuid self) =>
        PitsOf(kernel, self).SelectMany(pit => MinersIn(kernel, pit)).ToDataList();

    public static int GetCurPitMinerCount(Cuid pit) => Kernel.GetRows(pit, MinerTable.TABLE_NAME).Count;

    /// <summary>Whether the miner works in one of the role's pits.</summary>
    public static bool Check(Cuid miner) => GetPitIncludeMiner(miner) != Cuid.Empty;

    /// <summary>
    /// When no pit holds the miner this gives the default id, which Check takes as Cuid.Empty.
    /// </summary>
    public static Cuid GetPitIncludeMiner(Cuid miner) =>
        PitsOf(Kernel, Role).FirstOrDefault(pit => MinersIn(Kernel, pit).Contains(miner));

    private static IEnumerable<Cuid> PitsOf(IKernel kernel, Cuid role) =>
        kernel.Column<Cuid>(role, PitTable.TABLE_NAME, PitTable.COL_PIT);

    private static IEnumerable<Cuid> MinersIn(IKernel kernel, Cuid pit) =>
        kernel.Column<Cuid>(pit, MinerTable.TABLE_NAME, MinerTable.COL_MINER);

    /// <summary>
    /// Both messages end here and their values are not read; each screen refreshes itself, and one
    /// that does not exist is skipped.
    /// </summary>
    private static void OnPitMinerTableChanged(IKernel kernel, Cuid self, CDataList args)
    {
        UFlow.Instance.GetStage<MineStage>()?.RefreshMineStage();
        Panels.Get<AllMinerPanel>()?.RefreshMinerPanel();
        Panels.Get<MainPanel>()?.RefreshMainMineGroupInfo();
        Panels.Get<TitlePanel>()?.RefreshTitleGroup();
    }
}
