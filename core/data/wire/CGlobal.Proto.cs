/*
 * Names the Protocol Buffers field numbers that MessageWriter puts before its values and
 * MessageReader switches on. A number has a meaning only inside its own message, so the groups
 * reuse them: 1 is a list's cell, a cuid's root and a vector's X.
 */
namespace Corvane.Construct.Data;

// The field numbers of the wire contract. The server depends on every one of them.
public static partial class CGlobal
{
    public const int PROTO_DATA_LIST = 1;
    public const int PROTO_DATA_VALUE = 2;

    /// <summary>
    /// A cell shows its kind by which of these fields it holds; the value lies one message deeper,
    /// under PROTO_DATA_VALUE.
    /// </summary>
    public const int PROTO_DATA_TYPE_BOOL = 3;
    public const int PROTO_DATA_TYPE_BYTE = 4;
    public const int PROTO_DATA_TYPE_INT = 5;
    public const int PROTO_DATA_TYPE_FLOAT = 6;
    public const int PROTO_DATA_TYPE_LONG = 7;
    public const int PROTO_DATA_TYPE_STRING = 8;
    public const int PROTO_DATA_TYPE_CUID = 9;
    public const int PROTO_DATA_TYPE_OBJECT = 10;
    public const int PROTO_DATA_TYPE_TIME = 11;
    public const int PROTO_DATA_TYPE_GUID = 12;
    public const int PROTO_DATA_TYPE_BIGINT = 13;
    public const int PROTO_DATA_TYPE_DECIMAL = 14;
    public const int PROTO_DATA_TYPE_VECTOR2 = 15;
    public const int PROTO_DATA_TYPE_VECTOR3 = 16;
    public const int PROTO_DATA_TYPE_LIST = 17;
    /// <summary>
    /// Exclusive end of the kinds: ReadKind rejects a second kind from 3 to 17 but skips 18 as
    /// unknown, so a kind numbered 18 needs this bound moved.
    /// </summary>
    public const int PROTO_DATA_TYPE_END = 18;

    public const int PROTO_CUID_IDENT = 1;
    public const int PROTO_CUID_SERIAL = 2;

    public const int PROTO_VECTOR_X = 1;
    public const int PROTO_VECTOR_Y = 2;
    public const int PROTO_VECTOR_Z = 3;

    public const int PROTO_BIGINT_DIGITS = 1;
    public const int PROTO_BIGINT_ARRAY_DATA = 2;
    public const int PROTO_BIGINT_ARRAY_USED = 3;

    public const int PROTO_OBJECT = 1;
    public const int PROTO_OBJECT_TYPE = 2;
    public const int PROTO_OBJECT_CUID = 3;
    public const int PROTO_OBJECT_FIELDS = 4;
    public const int PROTO_OBJECT_TABLES = 5;

    public const int PROTO_FIELD_NAME = 6;
    public const int PROTO_FIELD_VALUE = 7;

    public const int PROTO_TABLE_NAME = 8;
    public const int PROTO_TABLE_COLS = 9;
    public const int PROTO_TABLE_ROW_VALUES = 10;
    public const int PROTO_TABLE_USED_MAX_ROWS = 11;
}
