/*
 * Numbers the messages about following, friendship, blacklists and chat, with one list for each
 * sending side. Codes 1 to 6 are the same in both lists. The namespace differs from that of the
 * other opcode classes, so callers need a separate using directive.
 */
namespace Tessaro.Common.Opcode;

/// <summary>The messages of the social service, by the side that sends them.</summary>
public static class SocialOpcode
{
    public sealed class CLIENT
    {
        public const int OPCODE_START = 0;
        public const int FOLLOW = 1;
        public const int UNFOLLOW = 2;
        public const int REQUEST_FIRENDING = 3;
        public const int ACCEPT_FRIENDING = 4;
        public const int REJECT_FRIENDING = 5;
        public const int UNFRIENDING = 6;
        /// <summary>
        /// Read with the server's list, 21 is `BE_UNFOLLOW`, so choose the list by sender first.
        /// </summary>
        public const int CHAT = 21;
        public const int OPCODE_END = 10000;
    }

    public sealed class SERVER
    {
        public const int OPCODE_START = 0;
        public const int FOLLOW = 1;
        public const int UNFOLLOW = 2;
        public const int REQUEST_FIRENDING = 3;
        public const int ACCEPT_FRIENDING = 4;
        public const int REJECT_FRIENDING = 5;
        public const int UNFRIENDING = 6;
        /// <summary>
        /// From here on the server's codes have no client message of the same meaning.
        /// </summary>
        public const int FRIENDING_BEREJECTED = 7;
        public const int FRIENDING_BEACCEPTED = 8;
        public const int RECEIVE_FIRENDING = 9;
        public const int BE_UNFRIENDING = 10;
        public const int BLACKLIST = 11;
        public const int UNBLACKLIST = 12;
        public const int BE_FOLLOW = 20;
        public const int BE_UNFOLLOW = 21;
        public const int OPCODE_END = 10000;
    }
}
