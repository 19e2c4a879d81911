/*
 * Lists the mails that are not deleted and switches between that list and one opened mail. Each
 * showing rebuilds the list through RefreshMailPanel; a tap on a row leads to Open, which stores
 * the id in cur_choose_mail for the claim and delete buttons and fills the details. Claiming,
 * deleting and marking as read are requests to the server, and the screen does not wait for their
 * answers. obj_dic ties mail ids to the rows on show.
 */
namespace Game;

/// <summary>The mailbox: a list of the player's mails, which gives way to the one that is opened.</summary>
[Template("panel/mail_Panel")]
public sealed partial class MailPanel : GamePanel
{
    /// <summary>
    /// Cleared and filled together with Rows. Add throws on an id it already has, which is why the
    /// mails pass through DistinctBy first.
    /// </summary>
    private readonly Dictionary<string, MailObj> obj_dic = [];
    /// <summary>
    /// Empty while no mail is chosen; Claim and DeleteChosen then do nothing.
    /// </summary>
    private string cur_choose_mail = "";

    private SceneObject lay_Sell => Find("lay_sell");
    private SceneObject lay_content => Find("frist_content");
    private SceneObject frist_mail => Find();
    private SceneObject scond_mail => Find();
    private SceneObject obj_empty => Find();
    private RowList Rows => field ??= new(lay_Sell, lay_content);

    public void RefreshMailPanel()
    {
        Rows.Clear();
        obj_dic.Clear();
        var mails = MailData.All.Where(mail => !mail.IsDeleted).DistinctBy(mail => mail.mail_id);
        foreach (var mail in mails.OrderByDescending(mail => mail.read))
        {
            // Both values are taken while the list is built, so a tap works with these and not
            // with the row's later state.
            var (id, read) = (mail.mail_id, mail.read);
            var row = new MailObj(Rows.Add(), mail);
            obj_dic.Add(id, row);
            row.RefreshItem();
            row.AddListener(() => Open(id, read));
        }

        obj_empty.Active = obj_dic.Count == 0;
        SwichGroup(true);
    }

    /// <summary>
    /// An id that has no row in the list is passed over.
    /// </summary>
    public void RefresHavehReadMail(string mail_id) => obj_dic.GetValueOrDefault(mail_id)?.RefreshRead();

    public void SwichGroup(bool first) => (frist_mail.Active, scond_mail.Active) = (first, !first);

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<MailPanel>);
        OnTap("btn_retrun", RefreshMailPanel);
        OnTap("btn_draw", () => Claim(cur_choose_mail, refusal: "您已领取该邮件!"));
        OnTap("btn_del", () => PopupPanel.Confirm("是否删除本邮件?", DeleteChosen));
        OnTap("btn_delate", () => PopupPanel.Confirm("是否删除全部已读邮件?", DeleteFinished));
        OnTap("btn_get", () => PopupPanel.Confirm("是否领取全部含有奖励的邮件?", ClaimAll));
    }

    protected override void OnShow()
    {
        cur_choose_mail = "";
        RefreshMailPanel();
    }

    private static void ClaimAll()
    {
        foreach (var mail in MailData.All)
            Claim(mail.mail_id, refusal: "您已领取所有邮件!");
    }

    private static void Claim(string id, string refusal)
    {
        if (id == "")
            return;
        // The claimed flag is read from the table at the time of the tap, so a mail claimed since
        // it was opened gets the refusal instead of a second request.
        if (MailData.WithId(id).IsClaimed)
            TipsPanel.ShowTips(refusal);
        else
            Request(CustomOpcode.CLIENT.TAKE_MAIL_ITEM).Add(id);
    }

    private void Open(string id, bool read)
    {
        cur_choose_mail = id;
        if (!read)
            Request(CustomOpcode.CLIENT.MARK_READ_MAIL).Add(id);
        SwichGroup(false);
        RefreshDetailsContent();
        // All mails share this scroll view, so without the reset a mail would open at the place
        // where the last one was left.
        scroll_letter.Offset = Vector2.Zero;
    }

    /// <summary>A mail without an id cannot be named to the server, so its detail stays open.</summary>
    private void DeleteChosen()
    {
        if (cur_choose_mail != "")
            Delete([cur_choose_mail]);
    }

    /// <summary>
    /// Both flags must be set, so a mail that was read but does not count as claimed is kept.
    /// </summary>
    private void DeleteFinished() =>
        Delete(MailData.All.Where(mail => mail.read && mail.IsClaimed).Select(mail => mail.mail_id));

    private void Delete(IEnumerable<string> ids)
    {
        foreach (var id in ids.Where(id => id != ""))
        {
            Request(CustomOpcode.CLIENT.DELETE_MAIL).Add(id);
            // The row vanishes at once, ahead of the server's answer. Taking it out of obj_dic
            // also keeps later refreshes away from it.
            if (obj_dic.Remove(id, out var row))
                row.Hide();
        }

        SwichGroup(true);
    }
}
