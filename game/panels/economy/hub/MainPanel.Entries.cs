/*
 * Wires the hub's buttons to the panels, scenes and requests behind them, and hides the entries
 * whose switch is off. OnCreate calls BindEntries and then ApplyFeatureSwitches, once for the
 * hub's lifetime. Plain entries go through Entry, while mail and recharge have handlers of their
 * own that consult their switch first.
 */
namespace Game;

// The hub's entries, and the operator's switches that hide some of them.
public sealed partial class MainPanel
{
    private static void OpenMailbox()
    {
        // The entry is hidden or shown only at creation, so the switch is read again at each tap.
        if (UNative.Instance.MailSwick())
            Panels.Show<MailPanel>();
    }

    /// <summary>The answer takes the loading view away and opens the recharge screen.</summary>
    private static void QueryProducts()
    {
        if (!UNative.Instance.RechergrSwich())
            return;
        ULoading.Instance.Show<CircleLoading>();
        Request(CustomOpcode.CLIENT.QUERY_GAME_PRODUCTS);
    }

    private void BindEntries()
    {
        Entry<ChatPanel>("scrollview_chat");
        Entry<SelfInfoPanel>("img_head");
        Entry<ActivityPanel>("btn_activity");
        Entry<WithdrawPanel>("btn_withdraw");
        Entry<ConversionCodePanel>("btn_conversion");
        Entry<AllMinerPanel>("btn_buy");
        Entry<AllMinerPanel>("btn_look");
        Entry<SignPanel>("btn_signin");
        Entry<MinerPanel>("btn_miner");
        Entry<ShopPanel>("btn_shop");
        Entry<FriendPanel>("btn_friend");
        Entry<QuestPanel>("btn_quest");
        Entry<SettingPanel>("btn_set");
        Entry<RankPanel>("btn_rank");
        Entry<NoticePanel>("btn_rule");
        Entry<TechTreePanel>("btn_talent", tree => tree.RefreashTechTreePanel());
        Entry<GeneralizePanel>("btn_generalize");
        Entry<EntrepotPanel>("btn_entrepot");
        Entry<ContractPanel>("btn_contract");
        OnTap("btn_mail", OpenMailbox);
        OnTap("btn_recharge", QueryProducts);
        OnTap("btn_return", CityStage.Open);
        OnTap("btn_statement", MineStage.Open);
    }

    /// <summary>
    /// Preloads the panel while the hub is being created and shows it at a tap. The optional
    /// callback goes along to Panels.Show at every tap, as the tech tree's refresh does.
    /// </summary>
    private void Entry<T>(string button, Action<T>? shown = null) where T : GamePanel, new()
    {
        Panels.Preload<T>();
        OnTap(button, () => Panels.Show(shown));
    }

    private void ApplyFeatureSwitches()
    {
        var switches = UNative.Instance;
        // One switch governs two objects here: with mail off, left_bg disappears together with
        // obj_mail.
        Find("left_bg").Active = Find("obj_mail").Active = switches.MailSwick();
        Find("obj_recharge").Active = switches.RechergrSwich();
        Find("obj_signin").Active = switches.SigninSwich();
        Find("obj_quest").Active = switches.QuestSwich();
        Find("obj_withdraw").Active = switches.ExtractSwick();
        Find("obj_contract").Active = switches.ContractSwick();
    }
}
