/*
 * Registers a handler for each change of the role's fields and tables and for each server message
 * that concerns the player. The handlers read what they need from the arguments by position and
 * then refresh panels, show a toast or open a panel. Panels.Get gives null for a panel that has
 * not been created, so such a refresh is simply skipped. The trade handlers registered here stand
 * in the other part of the class.
 */
using static Velmora.Common.Object.RoleObject.Tables;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Game.Module;

/// <summary>Shows the changes and answers that concern the player as a whole.</summary>
public sealed partial class RoleModule : GameModule
{
    public override void Init(IKernel kernel)
    {
        kernel.RCField(RoleObject.TYPE, RoleObject.Fields.DIAMOND, FieldEvent.Change, OnRoleDiamondChanged);
        kernel.RCField(RoleObject.TYPE, RoleObject.Fields.ZORVIK, FieldEvent.Change, OnRoleDiamondChanged);
        kernel.RCCustom(SURVEY_PIT, OnRecvSurveyPitMsg);
        kernel.RCCustom(DEL_MINER, OnRecvDelMiner);
        kernel.RCCustom(REWARD, OnRecvReward);
        kernel.RCCustom(PROMOTE_AWARD, OnRecvPromoteAward);
        kernel.RCCustom(TIPS_LOOT, OnRecvLoot);
        kernel.RCCustom(MARK_READ_MAIL, OnRecvReadMail);
        kernel.RCCustom(TAKE_MAIL_ITEM, OnRecvTakeMail);
        kernel.RCCustom(SUBMIT_QUEST, OnSubmitQuest);
        kernel.RCCustom(ADD_MAIL, OnRecvAddMail);
        // New mail is announced by a message, but a removed one is noticed through the table
        // itself.
        kernel.RCTable(RoleObject.TYPE, MailTable.TABLE_NAME, TableEvent.DelRow, OnMailDel);
        TableEvent[] questChanges =
        [
            TableEvent.AddRow, TableEvent.Clear, TableEvent.Create, TableEvent.DelRow, TableEvent.SetCol,
            TableEvent.SetRow,
        ];
        // One handler serves all these events, because the red dot is worked out anew whatever
        // happened to the table.
        foreach (var change in questChanges)
            kernel.RCTable(RoleObject.TYPE, QuestTable.TABLE_NAME, change, OnRecvReadQuest);
        kernel.RCCustom(QUERY_GAME_PRODUCTS, OnRecvQueryGameProducts);
        kernel.RCCustom(BUY_GAME_PRODUCT, OnRecvBuyGameProduct);
        kernel.RCCustom(MORTGAGE_MINER, OnRecvMortgageGame);
        kernel.RCCustom(UNMORTGAGE_MINER, OnRecvUnMortgageGame);
        kernel.RCCustom(MIGRATION_ZORVIK_TO_MAINNET, OnRecvMigrationZorvikToMainNet);
        kernel.RCCustom(PACK_INVENTORY, OnRecvPackInventory);
        kernel.RCCustom(USE_ITEM, OnRecvUseItem);
    }

    /// <summary>
    /// Serves both balances, diamond and zorvik, so it refreshes the panel's information as a
    /// whole.
    /// </summary>
    private static void OnRoleDiamondChanged(IKernel kernel, Cuid self, CDataList args) =>
        Panels.Get<MainPanel>()?.RefreshMainPanelInfo();

    private static void OnRecvSurveyPitMsg(IKernel kernel, Cuid self, CDataList args)
    {
        // The first value is the id of an object that must exist in the kernel. Otherwise there is
        // no toast and the city is not refreshed.
        if (!kernel.Exists(args.Get<Cuid>(0)))
            return;
        TipsPanel.ShowTips(GameL10N.GetText("open_new_mine_success"));
        UFlow.Instance.GetStage<CityStage>()?.RefreshCityStage();
    }

    private static void OnRecvDelMiner(IKernel kernel, Cuid self, CDataList args) =>
        Panels.Get<MinerPanel>()?.RefreshMinerPanel();

    /// <summary>
    /// Only a success is told; a false flag passes without a word.
    /// </summary>
    private static void OnRecvReward(IKernel kernel, Cuid self, CDataList args)
    {
        if (args.Get<bool>(0))
            TipsPanel.ShowTips(GameL10N.GetText("get_success"));
    }

    private static void OnRecvPromoteAward(IKernel kernel, Cuid self, CDataList args) =>
        Panels.Get<GeneralizePanel>()?.RefreshRebatePanel();

    private static void OnRecvLoot(IKernel kernel, Cuid self, CDataList args)
    {
        var id = args.Get<int>(0);
        // The panel opens only for a positive id whose loot is found and has at least one fixed
        // entry. An id of 0 shows nothing.
        if (id > 0 && LootQuery.GetLoot(id) is { FixedLoots.Count: > 0 } loot)
            Panels.Show<LootPanel>(screen => screen.RefreashLootPanel(loot));
    }

    /// <summary>
    /// The text that names the mail is the first value here, but the second in the answer to taking
    /// an item, where a success flag comes first.
    /// </summary>
    private static void OnRecvReadMail(IKernel kernel, Cuid self, CDataList args)
    {
        Panels.Get<MailPanel>()?.RefresHavehReadMail(args.Get<string>(0) ?? "");
        Panels.Get<MainPanel>()?.InitMailRedDot();
    }

    private static void OnRecvTakeMail(IKernel kernel, Cuid self, CDataList args)
    {
        if (args.Get<bool>(0) && Panels.Get<MailPanel>() is { } mailbox)
        {
            mailbox.RefreshDetailsContent();
            mailbox.RefresHavehReadMail(args.Get<string>(1) ?? "");
        }

        // Outside the condition, so the red dot is brought up to date after a failure too, or when
        // the mailbox was never opened.
        Panels.Get<MainPanel>()?.InitMailRedDot();
    }

    private static void OnRecvAddMail(IKernel kernel, Cuid self, CDataList args) =>
        Panels.Get<MainPanel>()?.InitMailRedDot();

    private static void OnMailDel(IKernel kernel, Cuid self, CDataList args) =>
        Panels.Get<MailPanel>()?.RefreshMailPanel();

    /// <summary>
    /// The panel is always refreshed to the daily quests, whichever quest was submitted.
    /// </summary>
    private static void OnSubmitQuest(IKernel kernel, Cuid self, CDataList args) =>
        Panels.Get<QuestPanel>()?.RefreshTaskPanel(QuestType.Quest, QuestCycle.Day);

    private static void OnRecvReadQuest(IKernel kernel, Cuid self, CDataList args) =>
        Panels.Get<MainPanel>()?.InitQuestRedDot();

    private static void OnRecvPackInventory(IKernel kernel, Cuid self, CDataList args) => RefreshEntrepot();

    /// <summary>
    /// The failure text is itself used as the key. GetText gives back a key without an entry as it
    /// is, so the toast can show it directly.
    /// </summary>
    private static void OnRecvUseItem(IKernel kernel, Cuid self, CDataList args)
    {
        if (args.Get<bool>(0))
            RefreshEntrepot();
        else
            TipsPanel.ShowTips(GameL10N.GetText("使用道具失败"));
    }

    private static void RefreshEntrepot() => Panels.Get<EntrepotPanel>()?.UpdateBag();
}
