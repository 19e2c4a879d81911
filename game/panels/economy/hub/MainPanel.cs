using static Velmora.Common.Object.RoleObject.Tables;

namespace Game;

/// <summary>The hub that stays over every scene: the player, the balances, the badges and the entries.</summary>
[Template("panel/main_panel")]
public sealed partial class MainPanel : GamePanel
{
    private readonly Dictionary<RedDotGroup, RedDotTips> RedDotManagerDic = [];

    public enum RedDotGroup
    {
        Mail,
        Quest,
        Sign,
    }

    /// <summary>The head pictures, named by their digit; null until the hub has been created.</summary>
    public static UAtlas? img_role_icon { get; private set; }

    private Image img_head => Find<Image>();
    private SceneObject group_main => Find();
    private Text text_diamond_num => Find<Text>();
    private Text text_nickname => Find<Text>();
    private Text text_zorvik_num => Find<Text>();

    public void RefreshMainPanelInfo()
    {
        img_head.ShowHead(img_role_icon, Role);
        text_diamond_num.Value = Format.Number(Diamonds);
        text_nickname.Value = Kernel.GetText(Role, RoleObject.Fields.NICK_NAME);
        text_zorvik_num.Value = Format.Balance(Tokens);
    }

    /// <summary>The sign-in badge is refreshed along with the mail's.</summary>
    /// <remarks>A deleted mail is counted nowhere: the mailbox never lists it, so it could never be read.</remarks>
    public void InitMailRedDot()
    {
        var unread = Kernel.Rows(Role, MailTable.TABLE_NAME)
            .Count(mail => !mail.Get<bool>(MailTable.COL_IS_READ) && !mail.Get<bool>(MailTable.COL_IS_DELETE));
        RedDotManagerDic[RedDotGroup.Mail].RefreshRedDot(unread);
        RedDotManagerDic[RedDotGroup.Sign].RefreshRedDot(SignModule.Loaded.IsSignToday() ? 0 : 1);
    }

    public void InitQuestRedDot()
    {
        var statuses = Kernel.Column<byte>(Role, QuestTable.TABLE_NAME, QuestTable.COL_STATUS);
        var claimable = statuses.Count(status => status == (byte)QuestStatus.Complete);
        RedDotManagerDic[RedDotGroup.Quest].RefreshRedDot(claimable);
    }

    public void InitAllRedDot() => InitMailRedDot();

    protected override void OnCreate()
    {
        img_role_icon = Find<UAtlas>("atlas_role_icon");
        BindEntries();
        ApplyFeatureSwitches();
        Find<Button>("img_head").Enabled = false;

        RedDotManagerDic[RedDotGroup.Mail] = new RedDotTips(Find("red_dot_mail"));
        RedDotManagerDic[RedDotGroup.Sign] = new RedDotTips(Find("red_dot_sign"));
        RedDotManagerDic[RedDotGroup.Quest] = new RedDotTips(Find("red_dot_quest"));
    }

    protected override void OnShow()
    {
        (group_main.Active, group_mine_panel.Active) = (true, false);
        RefreshMainPanelInfo();
        obj_mine.Clear();
        InitMailRedDot();
        InitQuestRedDot();
    }
}
