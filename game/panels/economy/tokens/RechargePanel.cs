using static Velmora.Common.Object.RoleObject.Tables.GameProductTable;

namespace Game;

/// <summary>Sells diamonds for tokens. The products are those that the server had listed when it opened.</summary>
[Template("panel/recharge_panel")]
public sealed class RechargePanel : GamePanel
{
    private long cur_choose;

    private SceneObject obj_recharge_record => Find();
    private SceneObject obj_scrollview => Find("obj_recharge_scrollview");
    private Toggle toggle_recharge => Find<Toggle>();
    private ScrollView obj_recharge_scrollbarvertical => Find<ScrollView>();
    private ScrollView obj_record_scrollbarvertical => Find<ScrollView>();
    private RowList obj_diamond => field ??= new(Find("obj_eth"), Find("recharge_content"));

    private TradePasswordBox group_recharge_verify => field ??= new(
        Find(), Find<Text>("text_tips_content"), Find<InputField>("input_pay"), Find<Button>("btn_judge_code"), Buy);

    public void UpdateRecharge()
    {
        obj_diamond.Clear();
        foreach (var product in Kernel.Rows(Role, TABLE_NAME))
            ShowProduct(obj_diamond.Add(), product);
    }

    /// <summary>The server keeps no record of purchases, so that list stays empty.</summary>
    public void UpdateRechargeRecord() { }

    public void OpenVerifyGroup(string content) => group_recharge_verify.Open(content);

    public void CloseVerifyGroup() => group_recharge_verify.Close();

    protected override void OnCreate()
    {
        obj_recharge_record.Active = false;
        OnTap("btn_close", Panels.Hide<RechargePanel>);
        OnTurnedOn("toggle_recharge", ShowProductTab);
    }

    protected override void OnShow()
    {
        cur_choose = 0;
        toggle_recharge.IsOn = true;
        CloseVerifyGroup();
        UpdateRecharge();
    }

    protected override void OnHide() => CloseVerifyGroup();

    private static void Download(string url, RawImage icon) => UDownload.Instance.DownloadTexture(url, picture =>
    {
        if (!icon.Exists)
            return;
        icon.Texture = picture;
        icon.SetNativeSize();
    });

    private void ShowProductTab()
    {
        (obj_recharge_record.Active, obj_scrollview.Active) = (false, true);
        ScrollToTop(obj_recharge_scrollbarvertical, obj_record_scrollbarvertical);
    }

    private void ShowProduct(SceneObject row, TableRow product)
    {
        var id = product.Get<long>(COL_ID);
        var token = (TokenID)product.Get<int>(COL_TOKEN_ID);
        var price = Format.Price(product.Get<decimal>(COL_TOKEN_VALUE));
        var diamonds = Format.Number(product.Get<int>(COL_DIAMOND));
        var address = product.Text(COL_ICON_URL);

        row.SetText("text_name", product.Text(COL_NAME));
        row.SetText("text_diamond", diamonds);
        row.SetText("text_cost", price);
        row.ShowCoin(token);
        row.SetActive("img_icon", address != "");
        row.SetActive("img_no_icon", address == "");
        if (address != "")
            Download(address, row.Need<RawImage>("img_icon"));

        row.OnTap(() =>
        {
            cur_choose = id;
            OpenVerifyGroup($"是否花费{Format.Red(price)}{token} 购买{Format.Red(diamonds)}钻石?");
        });
    }

    private void Buy(string digest)
    {
        if (cur_choose == 0)
            return;
        Request(CustomOpcode.CLIENT.BUY_GAME_PRODUCT).Add(cur_choose).Add(digest);
        CloseVerifyGroup();
    }
}
