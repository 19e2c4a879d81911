using static Velmora.Common.Object.RoleObject.Tables.MailTable;

namespace Game;

public sealed partial class MailPanel
{
    /// <summary>One mail, read afresh from its row each time. A mail that has gone reads as an empty one.</summary>
    private readonly struct MailData(TableRow row)
    {
        public const string Sender = "系统邮件";

        private static readonly long FirstTime = DateTimeOffset.MinValue.ToUnixTimeMilliseconds();
        private static readonly long LastTime = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

        public static IEnumerable<MailData> All => Kernel.Rows(Role, TABLE_NAME).Select(row => new MailData(row));

        public string mail_id => row.Text(COL_MAIL_ID);
        public bool read => row.Get<bool>(COL_IS_READ);
        public long time => row.Get<long>(COL_SEND_TIME);
        public bool IsClaimed => row.Get<bool>(COL_IS_REAWARD);
        public bool IsDeleted => row.Get<bool>(COL_IS_DELETE);
        public string Title => row.Text(COL_TITLE);
        public string Content => row.Text(COL_CONTENT);
        public int Diamonds => row.Get<int>(COL_DIAMOND);
        public ItemData? Item => ItemQuery.GetData(row.Get<int>(COL_ITEM_ID));
        public int ItemCount => row.Get<int>(COL_ITEM_COUNT);

        public bool HasAward => Diamonds > 0 || (Item is not null && ItemCount > 0);

        /// <summary>Held to the times that a date can show, so that an outsized one still shows.</summary>
        public DateTime SentAt => CTimeHelper.GetLocalTime(Math.Clamp(time, FirstTime, LastTime));

        public static MailData WithId(string id) => new(Kernel.RowWith(Role, TABLE_NAME, COL_MAIL_ID, id));
    }
}
