/*
 * Holds the relative path of the XML file behind each table, all in the query folder and all
 * ending in _data.xml.
 */
namespace Velmora.Common.Query;

/// <summary>Where each table lies under the configuration folder.</summary>
public static class QueryPath
{
    /// <summary>
    /// Being constants, these values are compiled into the code that uses them, so an assembly that
    /// refers to one must be rebuilt after a path changes. The forward slashes and lower case are
    /// part of the value, and on a file system that tells case apart the file names must match them
    /// exactly.
    /// </summary>
    public const string ACHIEVEMENT_DATA_PATH = "query/achievement_data.xml";
    public const string ART_DATA_PATH = "query/art_data.xml";
    public const string CONST_DATA_PATH = "query/const_data.xml";
    public const string CREATE_ROLE_DATA_PATH = "query/create_role_data.xml";
    public const string ITEM_DATA_PATH = "query/item_data.xml";
    public const string LEVEL_DATA_PATH = "query/level_data.xml";
    public const string LOOT_DATA_PATH = "query/loot_data.xml";
    public const string MINER_DATA_PATH = "query/miner_data.xml";
    public const string MINER_LEVEL_DATA_PATH = "query/miner_level_data.xml";
    public const string MINER_MORTGAGE_DATA_PATH = "query/miner_mortgage_data.xml";
    public const string OBJECTIVE_DATA_PATH = "query/objective_data.xml";
    public const string PIT_DATA_PATH = "query/pit_data.xml";
    public const string PROMOTE_AWARD_DATA_PATH = "query/promote_award_data.xml";
    public const string QUALITY_DATA_PATH = "query/quality_data.xml";
    public const string QUEST_DATA_PATH = "query/quest_data.xml";
    public const string RANDOM_CONTENT_DATA_PATH = "query/random_content_data.xml";
    public const string SHOP_GOODS_DATA_PATH = "query/shop_goods_data.xml";
    public const string SIGN_DATA_PATH = "query/sign_data.xml";
    public const string TECHNOLOGY_DATA_PATH = "query/technology_data.xml";
    public const string TRAMCAR_DATA_PATH = "query/tramcar_data.xml";
}
