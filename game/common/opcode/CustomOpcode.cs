/*
 * Numbers the game messages in two lists, one for each sending side, so a code must be read with
 * the list of its sender. Most codes mean the same in both, which lets an answer carry the number
 * of its request. The numbers are separate from those of `SystemOpcode` and `SocialOpcode`: 1 is
 * used in all three. Within one list no number occurs twice, and a new one must also keep clear of
 * 111 and 19996 in `UnlistedOpcode`.
 */
namespace Velmora.Common.Opcode;

/// <summary>Game requests and answers, by the side that sends them; 308, 310 and 323 differ between the two.</summary>
public static class CustomOpcode
{
    public sealed class CLIENT
    {
        public const int CUSTOM_START_CODE = 1;
        public const int MIGRATION_ZORVIK_TO_MAINNET = 12;
        public const int SUBMIT_QUEST = 102;
        public const int BUY_SHOP_GOODS = 202;
        public const int USE_ITEM = 210;
        public const int DEL_ITEM = 211;
        public const int PACK_INVENTORY = 212;
        public const int UNUSE_MINER_DEVICE = 301;
        public const int UPGRADE_MINER = 302;
        public const int USE_MINER_DEVICE = 303;
        public const int SURVEY_PIT = 304;
        public const int USE_MINER = 305;
        public const int UNUSE_MINER = 306;
        /// <summary>
        /// The server's `MINING` is 307, while its 308 is `QUERY_MINING`. Matching the two sides by
        /// name instead of by number would therefore miss the answer.
        /// </summary>
        public const int MINING = 308;
        public const int DEL_MINER = 309;
        /// <summary>
        /// Coming from the server, 310 is named `ORE2ZORVIK`.
        /// </summary>
        public const int COLLECT_ORE = 310;
        public const int BUY_SHOP_STRENGTH = 311;
        public const int SIGN = 312;
        public const int PROMOTE_AWARD = 313;
        public const int COLLECT_ORE_TO_TRAMCAR = 314;
        public const int COLLEC_ORE_TO_COIN = 315;
        public const int TRAMCAR_TRANSPORT_SPEED_UP = 316;
        public const int ROB_ORE = 317;
        public const int SPY_RANDOM_USER = 318;
        public const int SPY_ASSIGN_USER = 319;
        public const int MARK_READ_MAIL = 321;
        public const int TAKE_MAIL_ITEM = 322;
        /// <summary>
        /// The same number from the server is `ADD_MAIL`, so a handler that ignores the sender
        /// would take an added mail for a deletion.
        /// </summary>
        public const int DELETE_MAIL = 323;
        public const int TECHNOLOGY_RESEARCH = 332;
        public const int TECHNOLOGY_RESEARCH_SPEED_UP = 333;
        /// <summary>
        /// The one code in this list whose number the server list lacks.
        /// </summary>
        public const int GM_MSG_REQUEST = 2020;
        public const int REWARD = 2036;
        public const int QUERY_GAME_PRODUCTS = 3307;
        public const int BUY_GAME_PRODUCT = 3308;
        public const int MORTGAGE_MINER = 3309;
        public const int UNMORTGAGE_MINER = 3310;
    }

    /// <summary>
    /// Has four numbers that the client list lacks: 104, 307, 324 and 3311. A client must handle
    /// them without looking for a request of the same number.
    /// </summary>
    public sealed class SERVER
    {
        public const int CUSTOM_START_CODE = 1;
        public const int MIGRATION_ZORVIK_TO_MAINNET = 12;
        public const int SUBMIT_QUEST = 102;
        public const int TIPS_LOOT = 104;
        public const int BUY_SHOP_GOODS = 202;
        public const int USE_ITEM = 210;
        public const int DEL_ITEM = 211;
        public const int PACK_INVENTORY = 212;
        public const int UNUSE_MINER_DEVICE = 301;
        public const int UPGRADE_MINER = 302;
        public const int USE_MINER_DEVICE = 303;
        public const int SURVEY_PIT = 304;
        public const int USE_MINER = 305;
        public const int UNUSE_MINER = 306;
        public const int MINING = 307;
        public const int QUERY_MINING = 308;
        public const int DEL_MINER = 309;
        public const int ORE2ZORVIK = 310;
        public const int BUY_SHOP_STRENGTH = 311;
        public const int SIGN = 312;
        public const int PROMOTE_AWARD = 313;
        public const int COLLECT_ORE_TO_TRAMCAR = 314;
        public const int COLLEC_ORE_TO_COIN = 315;
        public const int TRAMCAR_TRANSPORT_SPEED_UP = 316;
        public const int ROB_ORE = 317;
        public const int SPY_RANDOM_USER = 318;
        public const int SPY_ASSIGN_USER = 319;
        public const int MARK_READ_MAIL = 321;
        public const int TAKE_MAIL_ITEM = 322;
        public const int ADD_MAIL = 323;
        /// <summary>
        /// Has a number of its own beside `ADD_MAIL`, so the mail and the result are told apart by
        /// code.
        /// </summary>
        public const int ADD_MAIL_RESULT = 324;
        public const int TECHNOLOGY_RESEARCH = 332;
        public const int TECHNOLOGY_RESEARCH_SPEED_UP = 333;
        public const int REWARD = 2036;
        public const int QUERY_GAME_PRODUCTS = 3307;
        public const int BUY_GAME_PRODUCT = 3308;
        public const int MORTGAGE_MINER = 3309;
        public const int UNMORTGAGE_MINER = 3310;
        public const int TRANSPORTCOMPLETE = 3311;
    }
}
