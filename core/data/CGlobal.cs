namespace Corvane.Construct.Data;

/// <summary>The constants of the data model.</summary>
public static partial class CGlobal
{
    public const bool NULL_BOOL = false;
    public const byte NULL_BYTE = 0;
    public const int NULL_INT = 0;
    public const long NULL_LONG = 0;
    public const float NULL_FLOAT = 0;
    public const decimal NULL_DECIMAL = 0;
    public const string NULL_STRING = "";

    public const int INVALID_ROW = -1;
    public const int INVALID_COL = -1;

    public const int CUID_MEMBERS_SIZE = 2;
    public const char CUID_MEMBERS_SPLIT_FLAG = ':';

    public const int MILLISECOND = 1;
    public const int SECOND = 1000 * MILLISECOND;
    public const int MINITE = 60 * SECOND;
    public const int HOUR = 60 * MINITE;
    public const int DAY = DAY_HOURS * HOUR;
    public const int DAY_HOURS = 24;
    public const int WEEK_DAYS = 7;
}
