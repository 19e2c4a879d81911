using static Velmora.Common.Object.PitObject.Tables;

namespace Game;

/// <summary>The titles of the current pit's miners, over the mine scene.</summary>
[Template("panel/title_panel")]
public sealed class TitlePanel : GamePanel
{
    private const int SlotCount = 5;

    private Title[] title_arr = [];

    /// <summary>A miner's title takes the slot of its row's number, like the miner its place in the scene.</summary>
    public void RefreshTitleGroup()
    {
        foreach (var slot in title_arr)
            slot.Show("");
        foreach (var row in Kernel.Rows(Pit, MinerTable.TABLE_NAME))
        {
            if (Kernel.MinerKind(row.Get<Cuid>(MinerTable.COL_MINER)) is { } kind)
                title_arr.ElementAtOrDefault(row.Number)?.Show(kind.Title);
        }
    }

    protected override void OnCreate() =>
        title_arr = [.. Enumerable.Range(1, SlotCount).Select(n => new Title(Find($"img_title_{n}")))];

    protected override void OnShow() => RefreshTitleGroup();

    private sealed class Title(SceneObject img_title)
    {
        private readonly Text text_title = img_title.Need<Text>("text_title");

        public void Show(string title)
        {
            img_title.Active = title != "";
            text_title.Value = title;
        }
    }
}
