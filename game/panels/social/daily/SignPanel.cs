using static Velmora.Common.Object.RoleObject.Tables;

namespace Game;

/// <summary>The seven-day sign-in: each day's reward, the days signed so far, and the button for today.</summary>
[Template("panel/sign_panel")]
public sealed class SignPanel : GamePanel
{
    private const int Calendar = 1;
    private const int Days = 7;

    private Button btn_sign => Find<Button>();

    private IEnumerable<(int Day, SceneObject Slot)> lay_signs =>
        Enumerable.Range(1, Days).Select(day => (day, Find(Invariant($"lay_sign{day}"))));

    public void RefreshSignPanel()
    {
        var signed = SignModule.Loaded.IsSignToday();
        btn_sign.Interactable = !signed;
        Find(nameof(btn_sign)).SetText("Text", signed ? "已签到" : "立即签到");
        RefreashSignInfo();

        var days = Kernel.RowWith(Role, SignTimeTable.TABLE_NAME, SignTimeTable.COL_SIGN_ID, Calendar)
            .Get<int>(SignTimeTable.COL_SIGN_DAYS);
        RefreashHigh(days, signed);
        foreach (var (day, slot) in lay_signs)
            slot.SetActive("img_get", day <= days);
    }

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<SignPanel>);
        btn_sign.Clicked += () =>
        {
            Request(CustomOpcode.CLIENT.SIGN).Add(Calendar);
            btn_sign.Interactable = false;
        };
    }

    protected override void OnShow() => RefreshSignPanel();

    private void RefreashSignInfo()
    {
        if (SignQuery.GetData(Calendar) is not { } calendar)
            return;

        foreach (var (day, slot) in lay_signs)
        {
            var (item, count) = LootQuery.GetFixedItems(calendar.LootOfDay(day))
                .LastOrDefault(reward => Art.PathOf(reward.Item.IconId) is not null);
            if (item is null)
                continue;
            slot.Need<RawImage>("img_icon").ShowArt(item.IconId);
            slot.SetText("lab_num", Invariant($"{item.Name}*{count}"));
        }
    }

    /// <summary>Highlights the day to sign next or, once today is signed, that day.</summary>
    private void RefreashHigh(int sign_days, bool issigntoday)
    {
        var today = issigntoday && sign_days != 0 ? sign_days : sign_days + 1;
        foreach (var (day, slot) in lay_signs)
            slot.SetActive("img_heigh", day == today);
    }
}
