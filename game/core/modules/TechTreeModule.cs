/*
 * Redraws the technology tree when a technology row or one of two balances changes, and answers a
 * research request with a toast. Table and balance changes share one handler, which refreshes both
 * the tree and the details. The answer refreshes only the details, and only on success.
 */
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game;

/// <summary>Keeps the technology tree in step with research and balances, and tells how a research began.</summary>
public sealed class TechTreeModule : GameModule
{
    /// <summary>
    /// A result without an entry here shows no toast, so a new member of the enumeration stays
    /// silent until it is given a text.
    /// </summary>
    private static readonly Dictionary<ResearchResult, string> Toasts = new()
    {
        [ResearchResult.Sucesse] = "研究成功",
        [ResearchResult.Faild] = "研究失败！",
        [ResearchResult.Faild_Researching] = "研究失败,研究中！",
        [ResearchResult.Faild_Researched] = "研究失败,已研究！",
        [ResearchResult.Faild_NoRequire] = "研究失败,前置科技未研究！",
        [ResearchResult.Faild_RequireResearching] = "研究失败,前置科技正在研究！",
    };

    public override void Init(IKernel kernel)
    {
        kernel.RCTable(RoleObject.TYPE, TechnologyTable.TABLE_NAME, TableEvent.SetRow, OnTechnologyTableChange);
        kernel.RCTable(RoleObject.TYPE, TechnologyTable.TABLE_NAME, TableEvent.SetCol, OnTechnologyTableChange);
        // The balances are watched as well as the table, so an open tree is also redrawn when only
        // the player's means have changed.
        kernel.RCField(RoleObject.TYPE, RoleObject.Fields.ZORVIK, FieldEvent.Change, OnTechnologyTableChange);
        kernel.RCField(RoleObject.TYPE, RoleObject.Fields.DIAMOND, FieldEvent.Change, OnTechnologyTableChange);
        kernel.RCCustom(CustomOpcode.SERVER.TECHNOLOGY_RESEARCH, OnTechnology);
    }

    private static void OnTechnologyTableChange(IKernel kernel, Cuid self, CDataList args)
    {
        // Without a created screen there is nothing to redraw.
        if (Panels.Get<TechTreePanel>() is not { } screen)
            return;
        screen.RefreashTechTreePanel();
        screen.RefreashTechInfo();
    }

    private static void OnTechnology(IKernel kernel, Cuid self, CDataList args)
    {
        var result = (ResearchResult)args.Get<byte>(0);
        if (result == ResearchResult.Sucesse)
            Panels.Get<TechTreePanel>()?.RefreashTechInfo();
        if (Toasts.TryGetValue(result, out var toast))
            TipsPanel.ShowTips(toast);
    }
}
