/*
 * Fills the static tables from one configuration folder, to be done at start-up before game code
 * queries them. `Load` covers the shared tables and `LoadServerTables` the rest; neither calls the
 * other, so a server has to call both. Nothing here catches exceptions: if one table fails, those
 * before it stay loaded and those after it are not loaded.
 */
namespace Velmora.Common.Query;

/// <summary>Loads the configuration tables, which are static and only read afterwards.</summary>
public static class GameTables
{
    /// <summary>Loads the sixteen tables that client and server both read.</summary>
    public static void Load(string configFolder)
    {
        // `Path.Combine` throws on a null folder; an empty one leaves the relative path, which is
        // then resolved against the current directory. The type argument names the concrete table
        // class, because `Init` is inherited from the generic base; keep it equal to the class
        // before the dot.
        ShopGoodsQuery.Init<ShopGoodsQuery>(Path.Combine(configFolder, QueryPath.SHOP_GOODS_DATA_PATH));
        ItemQuery.Init<ItemQuery>(Path.Combine(configFolder, QueryPath.ITEM_DATA_PATH));
        // The achievements are indexed by their objectives, so those come first.
        ObjectiveQuery.Init<ObjectiveQuery>(Path.Combine(configFolder, QueryPath.OBJECTIVE_DATA_PATH));
        // Building the index stops at the first objective without a row, so loading this earlier
        // would leave the achievements unindexed.
        AchievementQuery.Init<AchievementQuery>(Path.Combine(configFolder, QueryPath.ACHIEVEMENT_DATA_PATH));
        QuestQuery.Init<QuestQuery>(Path.Combine(configFolder, QueryPath.QUEST_DATA_PATH));
        MinerQuery.Init<MinerQuery>(Path.Combine(configFolder, QueryPath.MINER_DATA_PATH));
        MinerLevelQuery.Init<MinerLevelQuery>(Path.Combine(configFolder, QueryPath.MINER_LEVEL_DATA_PATH));
        PitQuery.Init<PitQuery>(Path.Combine(configFolder, QueryPath.PIT_DATA_PATH));
        ArtQuery.Init<ArtQuery>(Path.Combine(configFolder, QueryPath.ART_DATA_PATH));
        QualityQuery.Init<QualityQuery>(Path.Combine(configFolder, QueryPath.QUALITY_DATA_PATH));
        ConstQuery.Init<ConstQuery>(Path.Combine(configFolder, QueryPath.CONST_DATA_PATH));
        PromoteAwardQuery.Init<PromoteAwardQuery>(Path.Combine(configFolder, QueryPath.PROMOTE_AWARD_DATA_PATH));
        SignQuery.Init<SignQuery>(Path.Combine(configFolder, QueryPath.SIGN_DATA_PATH));
        LootQuery.Init<LootQuery>(Path.Combine(configFolder, QueryPath.LOOT_DATA_PATH));
        MinerMortgageQuery.Init<MinerMortgageQuery>(Path.Combine(configFolder, QueryPath.MINER_MORTGAGE_DATA_PATH));
        TechnologyQuery.Init<TechnologyQuery>(Path.Combine(configFolder, QueryPath.TECHNOLOGY_DATA_PATH));
    }

    /// <summary>Loads the four tables that only a server reads.</summary>
    public static void LoadServerTables(string configFolder)
    {
        // A client that calls only `Load` does not have these tables, so code shared by both sides
        // must not rely on them.
        CreateRoleQuery.Init<CreateRoleQuery>(Path.Combine(configFolder, QueryPath.CREATE_ROLE_DATA_PATH));
        LevelQuery.Init<LevelQuery>(Path.Combine(configFolder, QueryPath.LEVEL_DATA_PATH));
        RandomContentQuery.Init<RandomContentQuery>(Path.Combine(configFolder, QueryPath.RANDOM_CONTENT_DATA_PATH));
        TramcarQuery.Init<TramcarQuery>(Path.Combine(configFolder, QueryPath.TRAMCAR_DATA_PATH));
    }
}
