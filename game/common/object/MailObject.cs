/*
 * Holds the type name and field keys of a mail as constants, so that a misspelt name fails to
 * compile; `Tables` is empty because no table is declared for a mail.
 */
namespace Velmora.Common.Object;

/// <summary>Schema names of one mail.</summary>
public class MailObject
{
    public const string TYPE = "mail";

    public class Fields
    {
        public const string TITLE = "title";
        public const string CONTENT = "content";
        public const string SENDER = "sender";
        public const string DESC = "desc";
        public const string RECEIVE_TIME = "receive_time";
        public const string INVALID_TIME = "invalid_time";
        public const string READED = "readed";
    }

    public class Tables;
}
