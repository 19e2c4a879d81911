/*
 * Shows one of three rank lists, chosen by toggle, with a header group for each. The lists share
 * one content object and one pool of rows, so RefreshRankPanel first hides all pooled rows and
 * then brings up those of the wanted type through GetObj. Rows are copied from a template at first
 * use and only hidden afterwards. Each showing begins with the player list.
 */
namespace Game;

/// <summary>Three rank lists of five places each. The server sends no ranks, so the places stay blank.</summary>
[Template("panel/rank_panel")]
public sealed class RankPanel : GamePanel
{
    private const int Places = 5;

    /// <summary>
    /// Rows by type and place, such as "Treasure_0" to "Treasure_4". RefreshRankPanel adds five for
    /// each type it is given, so the three lists come to 15 rows.
    /// </summary>
    private readonly Dictionary<string, SceneObject> pool_objs = [];

    private ScrollView ScrollbarVertical => Find<ScrollView>("scroll_view");
    private SceneObject obj_player_suanli => Find("group_all_suanli");
    private SceneObject obj_miner_suanli => Find("group_miner_suanli");
    private SceneObject obj_treasure => Find("group_treasure");
    private Toggle toggle_player => Find<Toggle>();
    private SceneObject content => Find("Content");
    private SceneObject lab_palyer => Find();
    private SceneObject lab_miner => Find();
    private SceneObject lab_treasure => Find();

    public static void RecycleObj(SceneObject obj) => obj.Active = false;

    public void RefreshRankPanel(RankType type)
    {
        ScrollToTop(ScrollbarVertical);
        obj_player_suanli.Active = type == RankType.PlayerSuanli;
        obj_miner_suanli.Active = type == RankType.MinerSuanli;
        obj_treasure.Active = type == RankType.Treasure;

        // Rows of all types lie in the same content object, so those of the previous list would
        // otherwise stay between the new ones.
        foreach (var row in pool_objs.Values)
            RecycleObj(row);
        for (var place = 0; place < Places; place++)
            GetObj(Invariant($"{type}_{place}"), type, content);
    }

    /// <summary>Shows the row of that name: made at its first use, and kept in its place from then on.</summary>
    public SceneObject GetObj(string objName, RankType type, SceneObject content)
    {
        // The name alone is the key. Type and content count only when the row is made; a later
        // call with the same name gets the old row, whatever else it passes.
        if (!pool_objs.TryGetValue(objName, out var row))
        {
            row = TemplateOf(type).Copy(content);
            row.Name = objName;
            pool_objs.Add(objName, row);
        }

        row.Active = true;
        return row;
    }

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<RankPanel>);
        OnTurnedOn("toggle_player", () => RefreshRankPanel(RankType.PlayerSuanli));
        OnTurnedOn("toggle_miner", () => RefreshRankPanel(RankType.MinerSuanli));
        OnTurnedOn("toggle_treasure", () => RefreshRankPanel(RankType.Treasure));
    }

    /// <summary>
    /// The callback covers the case in which the toggle is on already, so that a reopened screen is
    /// refreshed too.
    /// </summary>
    protected override void OnShow() =>
        toggle_player.TurnOn(whenOnAlready: () => RefreshRankPanel(RankType.PlayerSuanli));

    private SceneObject TemplateOf(RankType type) => type switch
    {
        RankType.Treasure => lab_treasure,
        RankType.MinerSuanli => lab_miner,
        _ => lab_palyer,
    };
}
