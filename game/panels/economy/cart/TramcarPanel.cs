using static Velmora.Common.Object.RoleObject.Tables;
using static Velmora.Common.Object.TramcarObject;
using static Velmora.Common.Object.TramcarObject.Tables;

namespace Game;

/// <summary>The role's travelling ore cart: its load, its arrival and who robbed it, and the way to rob back.</summary>
[Template("panel/tramcar_panel")]
public sealed class TramcarPanel : GamePanel
{
    private const int RobberDigits = 8;

    private static readonly Vector2 ScreenMiddle = new(950, 550);

    private Routine? _countDown;

    private static IEnumerable<Cuid> Carts => Kernel.Column<Cuid>(Role, PitTable.TABLE_NAME, PitTable.COL_TRAMCAR);

    private static CityStage? City => UFlow.Instance.GetStage<CityStage>();

    /// <summary>The text of the player whom a robbery aims at; null when the settings name none.</summary>
    private static string? rob_target_cuid
    {
        get
        {
            // A profile tells that it lacks a section or a setting only by failing.
            try
            {
                return UEngine.Instance.Setting["tramcar"].GetString("rob_target_cuid");
            }
            catch (KeyNotFoundException)
            {
                return null;
            }
        }
    }

    private SceneObject tramcar_group => Find();
    private SceneObject obj_info => Find();
    private Text text_reserves => Find<Text>();
    private Text text_rob => Find<Text>();
    private SceneObject text_not_robbed => Find();
    private Slider slider_time => Find<Slider>();
    private Text text_time => Find<Text>();

    /// <summary>Of several travelling carts, the last is shown.</summary>
    public void RefreashTramcarPanel()
    {
        if (!Carts.Any())
            return;
        foreach (var cart in Carts.Where(cart => Kernel.GetField<bool>(cart, Fields.IS_WORKING)))
            ShowJourney(cart);
        text_rob.Value = "";
        RefreshList();
    }

    /// <summary>Tells of the last robbery; without any, the line stays as it is.</summary>
    public void RefreshList()
    {
        foreach (var robbery in Carts.SelectMany(cart => Kernel.Rows(cart, RobbedTable.TABLE_NAME)))
        {
            var robber = robbery.Get<Cuid>(RobbedTable.COL_PLUNDER_ID).ToString()[..RobberDigits];
            var ore = robbery.Get<decimal>(RobbedTable.COL_PLUNDER_COUNT);
            text_rob.Value = Invariant($"{robber}抢夺了您{ore}个矿石");
        }

        text_not_robbed.Active = text_rob.Value == "";
    }

    public IEnumerator CountDown(int residue_times, int all_times)
    {
        while (residue_times > 0)
        {
            yield return Wait.Seconds(1);
            residue_times--;
            text_time.Value = $"剩余时间：{Format.Countdown(residue_times)}";
            slider_time.Value = all_times == 0 ? 0 : (float)residue_times / all_times;
        }
    }

    /// <summary>Moves the cart group from its place in the template to where the city shows the cart.</summary>
    public void RefreashPosition()
    {
        if (City?.UpdateTramcarCanvas() is { } viewport)
            tramcar_group.Transform.LocalPosition = new Vector3((viewport.AsVector2() * Screen.Size) - ScreenMiddle, 0);
    }

    protected override void OnCreate()
    {
        OnTap("mask", Panels.Hide<TramcarPanel>);
        OnTap("btn_return", Panels.Hide<TramcarPanel>);
        OnTap("btn_rob", Rob);
        OnTap("btn_close", () => obj_info.Active = false);
        OnTap("btn_info", () =>
        {
            RefreshList();
            obj_info.Active = true;
        });
    }

    protected override void OnShow()
    {
        if (MeetsNewRole())
            ForgetLastCart();
        RefreashTramcarPanel();
    }

    private static void Rob()
    {
        if (City is not { } city)
            return;
        var target = Cuid.Parse(rob_target_cuid);
        Request(CustomOpcode.CLIENT.ROB_ORE).Add(target).Add(city.Tramcar);
    }

    private void ForgetLastCart()
    {
        _countDown?.Stop();
        tramcar_group.Active = obj_info.Active = false;
        text_rob.Value = "";
        text_time.Value = "剩余时间：--:--";
        slider_time.Value = 0;
    }

    private void ShowJourney(Cuid cart)
    {
        tramcar_group.Active = true;
        text_reserves.Value = Invariant($"储量:{Kernel.GetField<decimal>(cart, Fields.CUR_RESERVES)}");

        var start = Kernel.GetField<DateTime>(cart, Fields.START_TIME);
        var arrival = Kernel.GetField<DateTime>(cart, Fields.ARRIVE_TIME);
        var secondsLeft = CTimeHelper.DiffSeconds(CTimeHelper.Now, arrival);
        _countDown?.Stop();
        _countDown = Routines.Start(CountDown(secondsLeft, CTimeHelper.DiffSeconds(start, arrival)));
    }
}
