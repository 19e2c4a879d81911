using static Velmora.Common.Object.RoleObject.Tables.SignTimeTable;

namespace Game;

/// <summary>The seven-day sign-in: each day's reward, the days signed so far, and the button for today.</summary>
[Template("panel/sign_panel")]
public sealed class SignPanel : GamePanel
{
    private const int Calendar = 1;
    private const int Days = 7;

    private Button btn_sign => Find<Button>();
    private SceneObject[] lay_signs => [.. Enumerable.Range(1, Days).Select(day => Find(Invariant($"lay_sign{day}")))];
    private IEnumerable<SceneObject> heigh_signs => lay_signs.Select(slot => slot.Need("img_heigh"));
    private IEnumerable<SceneObject> get_signs => lay_signs.Select(slot => slot.Need("img_get"));

    public void RefreshSignPanel()
    {
        var signed = SignModule.Loaded.IsSignToday();
        btn_sign.Interactable = !signed;
        btn_sign.Owner.SetText("Text", signed ? "已签到" : "立即签到");
        RefreashSignInfo();

        var days = Kernel.RowWith(Role, TABLE_NAME, COL_SIGN_ID, Calendar).Get<int>(COL_SIGN_DAYS);
        RefreashHigh(days, signed);
        foreach (var (index, stamp) in get_signs.Index())
            stamp.Active = index < days;
    }

    public void RefreashSignInfo()
    {
        if (SignQuery.GetData(Calendar) is not { } calendar)
            return;

        foreach (var (index, slot) in lay_signs.Index())
        {
            var (item, count) = LootQuery.GetFixedItems(calendar.LootOfDay(index + 1))
                .LastOrDefault(reward => Art.PathOf(reward.Item.IconId) is not null);
            if (item is null)
                continue;
            slot.Need<RawImage>("img_icon").ShowArt(item.IconId);
            slot.SetText("lab_num", Invariant($"{item.Name}*{count}"));
        }
    }

    /// <summary>Highlights the day to sign next or, once today is signed, that day.</summary>
    public void RefreashHigh(int sign_days, bool issigntoday)
    {
        var today = issigntoday && sign_days != 0 ? sign_days - 1 : sign_days;
        foreach (var (index, highlight) in heigh_signs.Index())
            highlight.Active = index == today;
    }

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<SignPanel>);
        OnTap("btn_sign", Sign);
    }

    protected override void OnShow() => RefreshSignPanel();

    private void Sign()
    {
        Request(CustomOpcode.CLIENT.SIGN).Add(Calendar);
        btn_sign.Interactable = false;
    }
}
