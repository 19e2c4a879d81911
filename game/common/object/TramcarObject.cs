/*
 * Gives the keys for an ore cart's load, speed, journey times and working state, and for the table
 * of those who robbed it.
 */
namespace Velmora.Common.Object;

/// <summary>Schema names of one ore cart.</summary>
public class TramcarObject
{
    public const string TYPE = "tramcar";

    public class Fields
    {
        /// <summary>
        /// The key "entry" is shared with miners and pits, so check the object type before looking
        /// the number up in a configuration table.
        /// </summary>
        public const string ENTRY = "entry";
        public const string MAX_RESERVES = "max_reserves";
        public const string CUR_RESERVES = "cur_reserves";
        public const string SPEED = "speed";
        public const string TRANSPORT_LOSS = "transport_loss";
        public const string SPEED_UP_FREQUENCY = "speed_up_frequency";
        public const string ROB_REDUCE = "rob_reduce";
        public const string START_TIME = "start_time";
        public const string ARRIVE_TIME = "arrive_time";
        public const string IS_WORKING = "is_working";
    }

    public class Tables
    {
        /// <summary>
        /// A row pairs a plunder id in column 0 with a count in column 1.
        /// </summary>
        public static class RobbedTable
        {
            public const string TABLE_NAME = "robbed_table";
            public const int COL_PLUNDER_ID = 0;
            public const int COL_PLUNDER_COUNT = 1;
        }
    }
}
