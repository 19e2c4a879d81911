/*
 * Gives the keys for a pit's fields and the name and column numbers of its two tables, the columns
 * being counted from 0 without gaps.
 */
namespace Velmora.Common.Object;

/// <summary>Schema names of one pit.</summary>
public class PitObject
{
    public const string TYPE = "pit";

    public class Fields
    {
        public const string ENTRY = "entry";
        public const string RESERVES = "reserves";
        public const string CUR_CFORCE = "cur_cforce";
        public const string MAX_CFORCE = "max_cforce";
        public const string COLLECTED_ORE = "collected_ore";
        public const string CREATE_TIME = "create_time";
        public const string LAST_OP_TIME = "last_op_time";
    }

    public class Tables
    {
        public static class MinerTable
        {
            /// <summary>
            /// `RoleObject` has a table of the same name, so the name identifies this table only
            /// together with the object type.
            /// </summary>
            public const string TABLE_NAME = "miner_table";
            public const int COL_MINER = 0;
        }

        public static class OreTable
        {
            public const string TABLE_NAME = "ore_table";
            public const int COL_ORDER_ID = 0;
            public const int COL_ORE = 1;
            public const int COL_TIME = 2;
        }
    }
}
