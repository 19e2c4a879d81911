namespace Game;

/// <summary>Takes miners on contracts priced in tokens, and redeems them.</summary>
[Template("panel/contract_panel")]
public sealed partial class ContractPanel : GamePanel
{
    private long cur_choose;
    private OpenFunction _OpenFunction;

    /// <summary>The current tab, and with it the request that the trade password confirms.</summary>
    public enum OpenFunction
    {
        NONE,
        MORTGAGE,
        UNMORTGAGE,
    }

    private UAtlas atlas_quality_miner_plus => Find<UAtlas>();
    private ScrollView scroll_view => Find<ScrollView>();
    private Toggle toggle_type_1 => Find<Toggle>();
    private SceneObject obj_empty => Find();
    private RowList miner_list => field ??= new(Find("obj_item"), Find("Content"));

    private TradePasswordBox group_verify => field ??= new(
        Find(), Find<Text>("text_tips_content"), Find<InputField>("input_pay"), Find<Button>("btn_sure"), Trade);

    public void RefreshPanel()
    {
        cur_choose = 0;
        miner_list.Clear();
        if (_OpenFunction == OpenFunction.MORTGAGE)
        {
            foreach (var contract in MinerMortgageQuery.GetAll())
                ShowContract(miner_list.Add(), contract);
        }
        else if (_OpenFunction == OpenFunction.UNMORTGAGE)
        {
            foreach (var miner in MinerModule.GetMortgageMiners(Kernel, Role).ToList<Cuid>())
                ShowMortgagedMiner(miner_list.Add(), miner);
        }

        obj_empty.Active = miner_list.Count == 0;
        WaitToRefresh(() => scroll_view.HorizontalBar?.Value = 0);
    }

    public void OpenVerifyGroup(string content, OpenFunction type)
    {
        _OpenFunction = type;
        group_verify.Open(content);
    }

    public void CloseVerifyGroup() => group_verify.Close();

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<ContractPanel>);
        OnTurnedOn("toggle_type_1", () => ShowTab(OpenFunction.MORTGAGE));
        OnTurnedOn("toggle_type_2", () => ShowTab(OpenFunction.UNMORTGAGE));
    }

    protected override void OnShow()
    {
        toggle_type_1.TurnOn(whenOnAlready: () => ShowTab(OpenFunction.MORTGAGE));
        CloseVerifyGroup();
    }

    protected override void OnHide() => CloseVerifyGroup();

    private void ShowTab(OpenFunction tab)
    {
        _OpenFunction = tab;
        RefreshPanel();
    }

    private void Choose(long id, string question, OpenFunction trade)
    {
        cur_choose = id;
        OpenVerifyGroup(question, trade);
    }

    private void Trade(string digest)
    {
        if (cur_choose == 0)
            return;
        if (_OpenFunction == OpenFunction.MORTGAGE)
            Request(CustomOpcode.CLIENT.MORTGAGE_MINER).Add(cur_choose).Add(digest);
        else if (_OpenFunction == OpenFunction.UNMORTGAGE)
            Request(CustomOpcode.CLIENT.UNMORTGAGE_MINER).Add(cur_choose).Add(digest);
        CloseVerifyGroup();
    }
}
