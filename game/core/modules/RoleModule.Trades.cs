/*
 * Turns the result byte of each trade answer into a popup text. The byte is an index into that
 * trade's table of localisation keys, and ShowResult does the lookup for all four. The handlers
 * are registered in Init, in the other part of the class.
 */
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Module;

// The answers to the token trades.
public sealed partial class RoleModule
{
    // Each table follows the members of its result enumeration.
    private static readonly string[] GamePayResults =
    [
        "gamepay_fail", "gamepay_success", "gamepay_token_unenough", "gamepay_expired", "gamepay_unexist",
        "gamepay_trade_code_null", "gamepay_trade_code_error", "gamepay_trade_code_not_set",
    ];

    private static readonly string[] MortgageResults =
    [
        "mortgage_fail", "mortgage_success", "mortgage_token_unenough", "mortgage_expired", "mortgage_unexist",
        "mortgage_trade_code_null", "mortgage_trade_code_error", "mortgage_trade_code_not_set", "mortgage_full_miners",
    ];

    /// <summary>
    /// The last two keys stand the other way round than in the payment and mortgage tables: here 4
    /// is a code not set and 5 a wrong code. Copying rows between tables would show the wrong text.
    /// </summary>
    private static readonly string[] UnMortgageResults =
    [
        "redemption_fail", "redemption_success", "redemption_fail_unexist",
        "redemption_trade_code_null", "redemption_trade_code_not_set", "redemption_trade_code_error",
    ];

    private static readonly string[] MigrationResults =
    [
        "migration_fail", "migration_success", "migration_trade_token_unenough",
        "migration_trade_code_null", "migration_trade_code_not_set", "migration_trade_code_error",
    ];

    private static void OnRecvQueryGameProducts(IKernel kernel, Cuid self, CDataList args)
    {
        if (kernel.GetRows(self, GameProductTable.TABLE_NAME).Count > 0)
            Panels.Show<RechargePanel>();
        // Hidden whether or not there are products, so an empty list does not leave the loading
        // view up.
        ULoading.Instance.Hide();
    }

    private static void OnRecvBuyGameProduct(IKernel kernel, Cuid self, CDataList args)
    {
        ShowResult(GamePayResults, args);
        ULoading.Instance.Hide();
    }

    private static void OnRecvMortgageGame(IKernel kernel, Cuid self, CDataList args) =>
        ShowResult(MortgageResults, args);

    private static void OnRecvUnMortgageGame(IKernel kernel, Cuid self, CDataList args)
    {
        ShowResult(UnMortgageResults, args);
        // The contracts are refreshed only after a success; ShowResult has read the same byte for
        // the text.
        if ((UnMortgageResult)args.Get<byte>(0) == UnMortgageResult.Success)
            Panels.Get<ContractPanel>()?.RefreshPanel();
    }

    private static void OnRecvMigrationZorvikToMainNet(IKernel kernel, Cuid self, CDataList args)
    {
        ShowResult(MigrationResults, args);
        ULoading.Instance.Hide();
    }

    /// <summary>
    /// A byte past the end of the table gives an empty key instead of an exception. With the nine
    /// mortgage keys, 8 is the last that finds one.
    /// </summary>
    private static void ShowResult(string[] keys, CDataList answer) =>
        PopupPanel.ShowSystemInfo(GameL10N.GetText(keys.ElementAtOrDefault(answer.Get<byte>(0)) ?? ""));
}
