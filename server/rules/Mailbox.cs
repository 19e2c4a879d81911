/*
 * Keeps a player's mail as rows of a role table, found by an id in text form. Deliver adds a row,
 * and the three request rules read, claim or delete one. MarkRead and Delete treat an unknown id
 * as a bad request, while TakeAward answers it with a failure that names the mail.
 */
using System.Globalization;
using static Velmora.Common.Object.RoleObject.Tables.MailTable;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>System mail, which never expires and may carry diamonds and one kind of item.</summary>
internal static class Mailbox
{
    public static void MarkRead(Player player, string id)
    {
        Own(player, id).Set(COL_IS_READ, true);
        player.Send(Message.Answer(MARK_READ_MAIL).Add(id));
    }

    public static void TakeAward(Player player, string id)
    {
        // An unknown id, a mail without an award and one already claimed all get the same answer,
        // with false and the id.
        if (Find(player, id) is not { } mail || !HoldsAward(mail))
            throw new Refusal(Message.Answer(TAKE_MAIL_ITEM).Add(false).Add(id));

        player.Role.Earn(mail.Get<int>(COL_DIAMOND));
        var count = mail.Get<int>(COL_ITEM_COUNT);
        if (count > 0)
            Warehouse.Add(player, mail.Get<int>(COL_ITEM_ID), count);
        mail.Set(COL_IS_READ, true);
        // This flag makes HoldsAward refuse a second claim; claiming also counts as reading.
        mail.Set(COL_IS_REAWARD, true);
        player.Send(Message.Answer(TAKE_MAIL_ITEM).Add(true).Add(id));
    }

    public static void Delete(Player player, string id)
    {
        Own(player, id).Delete();

        // This answer has the request's number, and makes the client recount its unread mail.
        player.Send(Message.Answer(ADD_MAIL));
    }

    /// <summary>
    /// The default item has entry 0 and count 0, which makes a mail without items.
    /// </summary>
    public static void Deliver(
        Player player, string title, string content, int diamonds = 0, (int Entry, int Count) item = default)
    {
        // Values go in by position, so their order must stay that of the table's columns. Diamonds
        // above the limit are cut off, not refused. For an item (3002, 5), the row holds entry
        // 3002 and count 5.
        player.Role.Table(TABLE_NAME).Add(CDataList.New()
            .Add(player.Ledger.NextSerial().ToString(CultureInfo.InvariantCulture))
            .Add(new DateTimeOffset(player.Now).ToUnixTimeMilliseconds())
            .Add(DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
            .Add(false) // read
            .Add(false) // claimed
            .Add(title)
            .Add(content)
            .Add("") // description
            .Add(Math.Min(diamonds, GameGlobal.MAIL_AWARD_DIAMOND_LIMIT))
            .Add(item.Entry)
            .Add(item.Count)
            .Add(false) // deleted
            .Add((byte)0)); // type
        player.Send(Message.Answer(ADD_MAIL));
    }

    private static Row? Find(Player player, string id) => player.Role.Table(TABLE_NAME).Find(COL_MAIL_ID, id);

    private static Row Own(Player player, string id) => Find(player, id) ?? throw Refusal.BadRequest();

    /// <summary>
    /// Either part is enough: 0 diamonds with 5 items is an award, but 0 and 0 is a plain letter.
    /// </summary>
    private static bool HoldsAward(Row mail) =>
        !mail.Get<bool>(COL_IS_REAWARD) && (mail.Get<int>(COL_DIAMOND) > 0 || mail.Get<int>(COL_ITEM_COUNT) > 0);
}
