using static Velmora.Common.Object.RoleObject.Tables.ActivityBoard;

namespace Velmora.Server;

/// <summary>The two standing activities: a guide with a web page, and a gift that a tap sends by mail.</summary>
internal static class Activities
{
    private const int GiftDiamonds = 288;
    private const int SilverChip = 3002;
    private const string GiftTitle = "开矿大典";
    private const string GiftLetter = "锣鼓一响，黄金万两！这是大典的贺礼，请收好。";

    private static readonly Guid GuideId = new("ac710171-0000-4000-8000-000000000001");
    private static readonly Guid GiftId = new("ac710171-0000-4000-8000-000000000002");

    /// <summary>Done at every login, because the addresses hold the server's port of the day.</summary>
    public static void Publish(Player player)
    {
        var site = player.Surroundings.Site;
        var board = player.Role.Table(TABLE_NAME);
        var end = player.Role.CreateTime.AddYears(100);
        board.Clear();
        Post(GuideId, "矿镇指南", "activity_guide.png", site.Guide);
        Post(GiftId, GiftTitle, "activity_gift.png", "");

        void Post(Guid id, string title, string picture, string page) =>
            board.Add(CDataList.New().Add(id).Add(title).Add(site.Link(picture)).Add(end).Add(page).Add(""));
    }

    public static void Open(Player player, Guid id)
    {
        if (id != GiftId)
            throw Refusal.BadRequest();
        if (!player.Ledger.Claimed.Add(id.ToString()))
            throw Refusal.Toast(Notice.AlreadyClaimed);

        Mailbox.Deliver(player, GiftTitle, GiftLetter, GiftDiamonds, (SilverChip, 5));
        player.Toast(Notice.GiftMailed);
    }
}
