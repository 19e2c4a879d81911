/*
 * Adds the award's names to those of MailObject; Fields and Tables derive from their namesakes
 * there, so inherited names can be reached through them too.
 */
namespace Velmora.Common.Object;

/// <summary>Schema names of a mail with an award.</summary>
public class AwardMailObject : MailObject
{
    public new const string TYPE = "award_mail";

    public new class Fields : MailObject.Fields
    {
        public const string AWARDED = "awarded";
        public const string DIAMOND = "diamond";
    }

    public new class Tables : MailObject.Tables
    {
        public static class Itembox
        {
            public const string TABLE_NAME = "itembox";
            public const int COL_ENTRY = 0;
            public const int COL_COUNT = 1;
        }
    }
}
