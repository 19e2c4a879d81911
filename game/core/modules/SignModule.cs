using static Velmora.Common.Object.RoleObject.Tables;

namespace Game;

/// <summary>Knows whether the player has signed in today, and shows it when they do.</summary>
public sealed class SignModule : GameModule
{
    /// <summary>The one in the game's kernel.</summary>
    public static SignModule Loaded => (SignModule)Kernel.GetModule<SignModule>();

    public override void Init(IKernel kernel) => kernel.RCCustom(CustomOpcode.SERVER.SIGN, OnSignTableChanged);

    /// <summary>The first row's type is the kind of sign-in looked for; a row may combine several.</summary>
    public bool IsSignToday()
    {
        var rows = Kernel.Rows(Role, SignTable.TABLE_NAME).ToList();
        if (rows is [])
            return false;

        var type = rows[0].Get<long>(SignTable.COL_TYPE);
        var todaysTypes = rows.Where(IsOfToday).Select(row => row.Get<long>(SignTable.COL_TYPE));
        return CBitHelper.IsBinPower(type) && todaysTypes.Any(types => CBitHelper.IsHasAuth(types, type));
    }

    // The server stamps a sign-in with local midnight in UTC.
    private static bool IsOfToday(TableRow row) =>
        CTimeHelper.IsSameDay(row.Get<DateTime>(SignTable.COL_TIME), CTimeHelper.Today);

    private static void OnSignTableChanged(IKernel kernel, Cuid self, CDataList args)
    {
        Panels.Get<SignPanel>()?.RefreshSignPanel();
        Panels.Get<MainPanel>()?.InitMailRedDot();
    }
}
