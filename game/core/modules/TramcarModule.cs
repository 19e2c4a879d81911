/*
 * Handles the answer to a robbery: it refreshes the tramcar list if that panel has been created,
 * then shows the toast for the status.
 */
namespace Game;

/// <summary>Tells how a robbery went.</summary>
public sealed class TramcarModule : GameModule
{
    private static readonly Dictionary<RobStatus, string> Toasts = new()
    {
        [RobStatus.Success] = "抢夺成功！",
        [RobStatus.Failed] = "抢夺失败！",
        [RobStatus.Failed_LowReserves] = "抢夺失败,剩余矿车储量不足！",
    };

    public override void Init(IKernel kernel) => kernel.RCCustom(CustomOpcode.SERVER.ROB_ORE, OnRobbedChange);

    private static void OnRobbedChange(IKernel kernel, Cuid self, CDataList args)
    {
        // Comes before the status is looked at, so the list is refreshed after a failure too.
        Panels.Get<TramcarPanel>()?.RefreshList();
        if (Toasts.TryGetValue((RobStatus)args.Get<byte>(0), out var toast))
            TipsPanel.ShowTips(toast);
    }
}
