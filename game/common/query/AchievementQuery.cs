/*
 * Reads the achievements and indexes them by the type of deed their objectives count. Each row
 * first gathers its objective ids; the table then looks each id up in `ObjectiveQuery` and stores
 * the result in a static dictionary for `GetAchievements`. The objective table must therefore be
 * loaded before this one.
 */
using Corvane.Construct.Config;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>One achievement.</summary>
public sealed class AchievementData : QueryRow<int>, IDataQuery
{
    public override int Entry => Int(AchievementDataDef.id);

    /// <summary>
    /// Empty until `OnLoadFinish` has run; the index needs it filled, or the row adds nothing.
    /// </summary>
    public IReadOnlyList<int> Objectives { get; private set; } = [];

    public void OnLoadFinish() => Objectives = Series("objective_id_", AchievementQuery.OBJECTIVE_MAX_NUM);
}

/// <summary>The achievement table.</summary>
public sealed class AchievementQuery : CQuery<int, AchievementData>, IDataQuery
{
    public const int OBJECTIVE_MAX_NUM = 3;

    private static Dictionary<ObjectiveType, IReadOnlyList<int>> _byObjective = [];

    /// <summary>The achievements that count this deed, once for each objective that does.</summary>
    public static IReadOnlyList<int> GetAchievements(ObjectiveType type) => _byObjective.GetValueOrDefault(type) ?? [];

    /// <summary>
    /// Replaces the whole dictionary, so loading again does not pile up old entries.
    /// </summary>
    public void OnLoadFinish() =>
        _byObjective = Goals().IndexBy(goal => goal.Type, goal => goal.Achievement);

    /// <summary>Ends at the first objective that has no row.</summary>
    private static IEnumerable<(ObjectiveType Type, int Achievement)> Goals()
    {
        foreach (var achievement in GetAll())
        {
            foreach (var id in achievement.Objectives)
            {
                // `yield break` leaves both loops: if the second of ten achievements names a
                // missing objective, the remaining eight are not indexed either.
                if (ObjectiveQuery.GetData(id) is not { } objective)
                    yield break;
                yield return (objective.Type, achievement.Entry);
            }
        }
    }
}

/// <summary>The column names of the achievement table.</summary>
public static class AchievementDataDef
{
    public const string id = "id";
    public const string title = "title";
    public const string desc = "desc";
    public const string loot_id = "loot_id";
    public const string post_achievement = "post_achievement";
    /// <summary>
    /// `AchievementData` reaches these three through the prefix "objective_id_", so renaming them
    /// means changing the prefix too.
    /// </summary>
    public const string objective_id_1 = "objective_id_1";
    public const string objective_id_2 = "objective_id_2";
    public const string objective_id_3 = "objective_id_3";
}
