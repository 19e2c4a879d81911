/*
 * Collects the names under which a player's data is addressed: a type name, the keys of single
 * values, and one nested class for each table. A table is addressed by its `TABLE_NAME`, a cell by
 * one of the `COL_` numbers beside it. Within a table these numbers start at 0 and have no gaps.
 * They are plain integers, so a column number taken from another table compiles and points at a
 * different cell. Constants are copied into the assemblies that use them, so all of those must be
 * rebuilt after a change.
 */
namespace Velmora.Common.Object;

/// <summary>Schema names of the player.</summary>
public class RoleObject
{
    public const string TYPE = "role";

    /// <summary>
    /// Some keys, such as "level" and "create_time", also occur in `MinerObject` or `PitObject`, so
    /// a key has a meaning only together with the object type.
    /// </summary>
    public class Fields
    {
        public const string LEVEL = "level";
        public const string CUR_EXP = "cur_exp";
        public const string MAX_EXP = "max_exp";
        public const string VIP = "vip";
        public const string DIAMOND = "diamond";
        /// <summary>
        /// This key and the next are spelled like the `miner_cap` and `pit_cap` columns of the
        /// create role table, which hold the values for a new role.
        /// </summary>
        public const string MINER_CAP = "miner_cap";
        public const string PIT_CAP = "pit_cap";
        public const string ZORVIK = "zorvik";
        public const string NICK_NAME = "nick_name";
        public const string INVITE_CODE = "invite_code";
        public const string PROMOTE_NUM = "promote_num";
        public const string CREATE_TIME = "create_time";
        public const string LAST_LOGIN_TIME = "last_login_time";
    }

    public class Tables
    {
        public static class Inventory
        {
            public const string TABLE_NAME = "inventory";
            public const int COL_ITEM = 0;
        }

        /// <summary>
        /// The parent takes two columns, a type and an id, so read both: the id alone does not tell
        /// what kind of parent it belongs to.
        /// </summary>
        public static class ObjectiveTable
        {
            public const string TABLE_NAME = "objective_table";
            public const int COL_OBJECTIVE_ID = 0;
            public const int COL_OBJECTIVE_STATUS = 1;
            public const int COL_CUR_PROGRESS = 2;
            public const int COL_MAX_PROGRESS = 3;
            public const int COL_PARENT_TYPE = 4;
            public const int COL_PARENT_ID = 5;
        }

        /// <summary>
        /// Column 0 holds the quest id here and in `QuestRewardedTable`, but column 1 is a status
        /// here and a time there, so the two sets of numbers are not interchangeable.
        /// </summary>
        public static class QuestTable
        {
            public const string TABLE_NAME = "quest_table";
            public const int COL_QUEST_ID = 0;
            public const int COL_STATUS = 1;
            public const int COL_ACCEPT_TIME = 2;
        }

        public static class QuestRewardedTable
        {
            public const string TABLE_NAME = "quest_rewarded_table";
            public const int COL_QUEST_ID = 0;
            public const int COL_SUBMIT_TIME = 1;
        }

        public static class AchievementTable
        {
            public const string TABLE_NAME = "achievement_table";
            public const int COL_ACHIEVEMENT_ID = 0;
            public const int COL_STATUS = 1;
        }

        /// <summary>
        /// Column 0 refers to the pit and column 2 to the tramcar, whose own keys are in
        /// `PitObject` and `TramcarObject`.
        /// </summary>
        public static class PitTable
        {
            public const string TABLE_NAME = "pit_table";
            public const int COL_PIT = 0;
            public const int COL_SOLT = 1;
            public const int COL_TRAMCAR = 2;
        }

        public static class MinerTable
        {
            /// <summary>
            /// Same name as the table in `PitObject`; the object type tells the two apart.
            /// </summary>
            public const string TABLE_NAME = "miner_table";
            public const int COL_MINER = 0;
        }

        public static class MinerDestorySnapshotTable
        {
            public const string TABLE_NAME = "miner_destory_snapshot_table";
            public const int COL_MINER_OBJECT = 0;
            public const int COL_DESTORY_TIME = 1;
        }

        /// <summary>
        /// The first three columns follow the order of the pit's `OreTable`: order id, amount,
        /// time. The type comes after them.
        /// </summary>
        public static class ZorvikTable
        {
            public const string TABLE_NAME = "zorvik_table";
            public const int COL_ORDER_ID = 0;
            public const int COL_ZORVIK = 1;
            public const int COL_TIME = 2;
            public const int COL_TYPE = 3;
        }

        /// <summary>
        /// Type stands before time here, in columns 2 and 3, while `ZorvikTable` has time in 2 and
        /// type in 3. Code copied from one table to the other must swap them.
        /// </summary>
        public static class DiamondBillTable
        {
            public const string TABLE_NAME = "diamond_bill_table";
            public const int COL_BILL_ID = 0;
            public const int COL_BILL_DIAMOND = 1;
            public const int COL_BILL_TYPE = 2;
            public const int COL_BILL_TIME = 3;
            public const int COL_DIAMOND_BALANCE = 4;
            public const int COL_EXTRA = 5;
        }

        public static class PromoteAwardTable
        {
            public const string TABLE_NAME = "promote_award_table";
            public const int COL_INVITE_NUM = 0;
        }

        /// <summary>
        /// Has no id column: column 0 is the time, whereas `SignTimeTable` begins with a sign id.
        /// </summary>
        public static class SignTable
        {
            public const string TABLE_NAME = "sign_table";
            public const int COL_TIME = 0;
            public const int COL_TYPE = 1;
        }

        public static class SignTimeTable
        {
            public const string TABLE_NAME = "sign_time_table";
            public const int COL_SIGN_ID = 0;
            public const int COL_START_TIME = 1;
            public const int COL_SIGN_DAYS = 2;
        }

        /// <summary>
        /// Holds a mail's text, state and attachment in one row of thirteen columns, 0 to 12. Add a
        /// new column at the end as 13, since inserting one earlier shifts the numbers after it and
        /// rows written before would be misread.
        /// </summary>
        public static class MailTable
        {
            public const string TABLE_NAME = "mail_table";
            public const int COL_MAIL_ID = 0;
            public const int COL_SEND_TIME = 1;
            public const int COL_VALID_TIME = 2;
            public const int COL_IS_READ = 3;
            public const int COL_IS_REAWARD = 4;
            public const int COL_TITLE = 5;
            public const int COL_CONTENT = 6;
            public const int COL_DESCRIPTION = 7;
            public const int COL_DIAMOND = 8;
            public const int COL_ITEM_ID = 9;
            public const int COL_ITEM_COUNT = 10;
            public const int COL_IS_DELETE = 11;
            public const int COL_MAIL_TYPE = 12;
        }

        public static class GameProductTable
        {
            public const string TABLE_NAME = "game_product_table";
            public const int COL_ID = 0;
            public const int COL_NAME = 1;
            public const int COL_TOKEN_ID = 2;
            public const int COL_TOKEN_VALUE = 3;
            public const int COL_DIAMOND = 4;
            public const int COL_ICON_URL = 5;
        }

        /// <summary>
        /// The status is in column 3, after both times; in the quest, objective and achievement
        /// tables it is in column 1.
        /// </summary>
        public static class TechnologyTable
        {
            public const string TABLE_NAME = "technology_table";
            public const int COL_ID = 0;
            public const int COL_START_TIME = 1;
            public const int COL_END_TIME = 2;
            public const int COL_STATUS = 3;
        }

        /// <summary>
        /// Has the mail id as its one column, unlike `MailTable`, which carries the content in the
        /// row itself.
        /// </summary>
        public static class Mailbox
        {
            public const string TABLE_NAME = "mailbox";
            public const int COL_MAIL_ID = 0;
        }

        public static class ActivityBoard
        {
            public const string TABLE_NAME = "activity_board";
            public const int COL_ID = 0;
            public const int COL_TITLE = 1;
            public const int COL_RES_URL = 2;
            public const int COL_OVER_TIME = 3;
            public const int COL_WEBPAGE = 4;
            public const int COL_BIND_MAIL = 5;
        }

        /// <summary>
        /// Here the rank id is the last column, 3, and not column 0, which has an id of its own.
        /// </summary>
        public static class QueryRanklistTable
        {
            public const string TABLE_NAME = "query_ranklist_table";
            public const int COL_ID = 0;
            public const int COL_LAST_TIME = 1;
            public const int COL_RANK_CYCLE = 2;
            public const int COL_RANK_ID = 3;
        }

        /// <summary>
        /// Begins with the migrated value, not with an id, so column 0 must not be used as a unique
        /// key: two rows may hold equal values.
        /// </summary>
        public static class MigrationZorvikToMainnetTable
        {
            public const string TABLE_NAME = "migration_zorvik_to_mainnet_table";
            public const int COL_ZORVIK_VALUE = 0;
            public const int COL_MIGRATION_TIME = 1;
            public const int COL_MIGRATION_HASH = 2;
        }
    }
}
