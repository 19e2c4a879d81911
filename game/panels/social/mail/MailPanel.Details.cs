/*
 * Fills the detail side of the mailbox from the mail whose id is in cur_choose_mail, which Open
 * sets before it calls RefreshDetailsContent. The mail is looked up by its id at each call, so
 * another call after a claim shows the new state. The award tiles are cleared and built again each
 * time.
 */
namespace Game;

// The opened mail and its award.
public sealed partial class MailPanel
{
    private Text text_title2 => Find<Text>();
    private Text text_form => Find<Text>("text_form2");
    private Text text_deadline2 => Find<Text>();
    private Text text_conent => Find<Text>();
    private ScrollView scroll_letter => Find<ScrollView>();
    private UAtlas atlas_quality => Find<UAtlas>();
    private SceneObject obj_parcel => Find();
    private SceneObject obj_have2 => Find();
    private SceneObject btn_draw => Find();
    private RowList obj_list => field ??= new(Find("img_bg"), Find("group_award"));

    /// <summary>The claim button stays once the award is taken; the stamp tells the two apart.</summary>
    public void RefreshDetailsContent()
    {
        var mail = MailData.WithId(cur_choose_mail);
        text_title2.Value = mail.Title;
        text_form.Value = MailData.Sender;
        text_deadline2.Value = Invariant($"{mail.SentAt:yyyy-MM-dd  HH: mm:ss}");
        text_conent.Value = mail.Content;
        obj_have2.Active = mail.IsClaimed;
        obj_parcel.Active = btn_draw.Active = mail.HasAward;

        obj_list.Clear();
        // The tile carries a diamond and an item icon, and each kind of award switches off the
        // other's. A mail with both gives two tiles, diamonds first.
        if (mail.Diamonds > 0)
            AddAward(Quality.White, mail.Diamonds).SetActive("img_item_icon", false);
        // An item id without data or a count of zero gives no tile. HasAward makes the same test,
        // so the parcel shows just when there is a tile in it.
        if (mail is { Item: { } item, ItemCount: > 0 })
        {
            var award = AddAward(item.Quality, mail.ItemCount);
            award.SetActive("img_diamond", false);
            award.Need<RawImage>("img_item_icon").ShowArt(item.IconId);
        }
    }

    private SceneObject AddAward(Quality quality, int count)
    {
        var award = obj_list.Add();
        award.Need<Image>("img_level").ShowQuality(atlas_quality, quality);
        award.SetText("text_des", Invariant($"X{count}"));
        return award;
    }
}
