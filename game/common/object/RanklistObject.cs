/*
 * Gives the keys for a rank list: one field for its name and one score table, where the object id
 * stands in column 0 and the score last, in column 3.
 */
namespace Velmora.Common.Object;

/// <summary>Schema names of one rank list.</summary>
public class RanklistObject
{
    public const string TYPE = "ranklist";

    public class Fields
    {
        public const string RANK_NAME = "rank_name";
    }

    public class Tables
    {
        public static class ScoreTable
        {
            public const string TABLE_NAME = "score_table";
            public const int COL_OBJECT_ID = 0;
            public const int COL_NICK_NAME = 1;
            public const int COL_HEAD_URL = 2;
            public const int COL_SCORE = 3;
        }
    }
}
