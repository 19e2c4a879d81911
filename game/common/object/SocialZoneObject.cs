/*
 * Gives the keys for a player's social data: three fields, and tables of other users. The user id
 * is column 0 in all six tables, so code that finds a row by user can share that number. From
 * column 1 on the layouts differ, and the constants of the right table are needed.
 */
namespace Velmora.Common.Object;

/// <summary>Schema names of a player's friends and followers.</summary>
public class SocialZoneObject
{
    public const string TYPE = "social_zone";

    public class Fields
    {
        public const string NICK_NAME = "nick_name";
        public const string HEAD_URL = "head_url";
        public const string FOLLOWERS = "followers";
    }

    public class Tables
    {
        public static class BlacklistTable
        {
            public const string TABLE_NAME = "blacklist_table";
            public const int COL_USER_ID = 0;
        }

        /// <summary>
        /// Has the same three columns as `FollowerTable`, so the table name is what tells the two
        /// directions of following apart.
        /// </summary>
        public static class BloggerTable
        {
            public const string TABLE_NAME = "blogger_table";
            public const int COL_USER_ID = 0;
            public const int COL_FOLLOW_TIME = 1;
            public const int COL_ATTENTION = 2;
        }

        public static class FollowerTable
        {
            public const string TABLE_NAME = "follower_table";
            public const int COL_USER_ID = 0;
            public const int COL_FOLLOW_TIME = 1;
            public const int COL_ATTENTION = 2;
        }

        /// <summary>
        /// Column 1 is a chat id here but a greeting in `FriendingRequestTable`; both have their
        /// time in column 2.
        /// </summary>
        public static class FriendTable
        {
            public const string TABLE_NAME = "friend_table";
            public const int COL_USER_ID = 0;
            public const int COL_CHAT_ID = 1;
            public const int COL_ACCEPT_TIME = 2;
        }

        /// <summary>
        /// Repeats the nick name and head URL that are also fields of the zone, here as columns 1
        /// and 2 of a row for each user.
        /// </summary>
        public static class QueryZoneTable
        {
            public const string TABLE_NAME = "query_zone_table";
            public const int COL_USER_ID = 0;
            public const int COL_NICK_NAME = 1;
            public const int COL_HEAD_URL = 2;
        }

        public static class FriendingRequestTable
        {
            public const string TABLE_NAME = "friending_request_table";
            public const int COL_USER_ID = 0;
            public const int COL_GREETING = 1;
            public const int COL_REQUEST_TIME = 2;
        }
    }
}
