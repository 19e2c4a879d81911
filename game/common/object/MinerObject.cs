/*
 * Names a miner's type, its fields and its one table; the nested classes are left open for
 * inheritance, so `MortgageMinerObject` reuses these keys and adds its own.
 */
namespace Velmora.Common.Object;

/// <summary>Schema names of one miner.</summary>
public class MinerObject
{
    /// <summary>
    /// Hidden, not overridden, by the derived class: `MinerObject.TYPE` stays "miner" even where a
    /// mortgage miner is meant.
    /// </summary>
    public const string TYPE = "miner";

    public class Fields
    {
        public const string ENTRY = "entry";
        public const string LEVEL = "level";
        public const string RND_NAME = "rnd_name";
        public const string STRENGTH = "strength";
        public const string DURABILITY = "durability";
        public const string CFORCE = "cforce";
        public const string CREATE_TIME = "create_time";
        public const string LAST_OP_TIME = "last_op_time";
    }

    public class Tables
    {
        public static class DeviceTable
        {
            public const string TABLE_NAME = "device_table";
            public const int COL_DEVICE = 0;
            public const int COL_SLOT = 1;
        }
    }
}
