/*
 * Numbers the outermost kinds of message, which decide how the rest of a message is to be read. A
 * request and its answer share a number under two names: 1001 is `REQ_SERVER_TIME` from the client
 * and `RES_SERVER_TIME` from the server.
 */
namespace Velmora.Common.Opcode;

/// <summary>Element 0 of every message, by the side that sends it. Logs print these names.</summary>
public static class SystemOpcode
{
    public sealed class CLIENT
    {
        public const int OPCODE_START = 0;
        public const int LOGIN_CERT = 1;
        public const int REQ_SERVER_TIME = 1001;
        public const int SOCIAL = 1234;
        public const int CUSTOM_MSG_REQUEST = 2018;
        public const int VERIFY_CONNECT = 2046;
        public const int OPCODE_END = 10000;
    }

    public sealed class SERVER
    {
        public const int OPCODE_START = 0;
        public const int LOGIN_CERT = 1;
        public const int INIT_ZONE = 1000;
        public const int RES_SERVER_TIME = 1001;
        public const int SOCIAL = 1234;
        /// <summary>
        /// This and the next two codes separate changes to a whole object, a field and a table; the
        /// client list has no counterpart.
        /// </summary>
        public const int OBJECT_CHANGED = 2001;
        public const int FIELD_CHANGED = 2002;
        public const int TABLE_CHANGED = 2003;
        public const int CUSTOM_MSG_RESPONSE = 2018;
        public const int TIPS = 2019;
        public const int VERIFY_CONNECT = 2046;
        public const int OPCODE_END = 10000;
    }
}
