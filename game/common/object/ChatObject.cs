/*
 * Holds only constants: the type name, one field, and two tables with their column numbers counted
 * from 0.
 */
namespace Velmora.Common.Object;

/// <summary>Schema names of one conversation.</summary>
public class ChatObject
{
    public const string TYPE = "chat";

    public class Fields
    {
        public const string CREATE_TIME = "create_time";
    }

    public class Tables
    {
        public static class DialogTable
        {
            public const string TABLE_NAME = "dialog_table";
            /// <summary>
            /// Constants are copied into the assemblies that use them, so after renumbering a
            /// column each of those must be rebuilt.
            /// </summary>
            public const int COL_USER_ID = 0;
            public const int COL_DIALOG_ID = 1;
            public const int COL_DIALOG_TYPE = 2;
            public const int COL_DIALOG_CONTENT = 3;
            public const int COL_SEND_TIME = 4;
            public const int COL_SOURCE_EXTRA = 5;
        }

        public static class UserList
        {
            public const string TABLE_NAME = "user_list";
            public const int COL_USER_ID = 0;
            public const int COL_JOIN_TIME = 1;
            public const int COL_NICK_NAME = 2;
        }
    }
}
