using static Velmora.Common.Object.RoleObject.Tables.TechnologyTable;

namespace Game;

/// <summary>The technology tree: its nodes and lines, lit as far as the role's research has come.</summary>
[Template("panel/tech_tree_panel")]
public sealed partial class TechTreePanel : GamePanel
{
    private const int MostNodes = 17;

    private readonly List<ToggleTech> toggle_techs = [];

    private SceneObject toggle_group => Find();
    private ScrollView scroll_view => Find<ScrollView>();
    private Text text_zorvik_num => Find<Text>();
    private Text text_diamond_num => Find<Text>();

    private ToggleTech? Selected => toggle_techs.Find(node => node.toggle_tech.IsOn);

    public void RefreashTechTreePanel()
    {
        WaitToRefresh(ScrollToRest);
        text_diamond_num.Value = Format.Number(Diamonds);
        text_zorvik_num.Value = Format.Balance(Tokens);

        // Nodes without a row are painted too: the screen outlives a login, and the last role may have lit them.
        foreach (var node in toggle_techs)
        {
            var research = ResearchOf(node.index);
            node.ShowState(research.Exists, StatusOf(research) == ResearchStatus.Researched);
        }
    }

    public void RefreashTechInfo()
    {
        foreach (var node in toggle_techs)
            RefreashToggleTech(node.index);
        if (Selected is { } selected)
            RefreashInfo(selected.index);
    }

    public void RefreashToggleTech(int index) => NodeOf(index)?.FillOver(SecondsLeft(ResearchOf(index)));

    protected override void OnCreate()
    {
        OnTap("btn_return", Panels.Hide<TechTreePanel>);
        OnTap("btn_research", Research);
        btn_switch.ValueChanged += Slide;

        var index = 1;
        for (; index <= MostNodes && TechnologyQuery.Exist(index); index++)
            AddNode(new ToggleTech(toggle_group, index));
        for (; index <= MostNodes; index++)
            HideNode(index);

        // Or the tree would jump a few frames into its first showing.
        ScrollToRest();
    }

    protected override void OnShow()
    {
        RefreashTechTreePanel();
        RefreashTechInfo();
    }

    private static TableRow ResearchOf(int index) => Kernel.RowWith(Role, TABLE_NAME, COL_ID, index);

    private static ResearchStatus StatusOf(TableRow research) => (ResearchStatus)research.Get<byte>(COL_STATUS);

    private static int SecondsLeft(TableRow research) =>
        CTimeHelper.DiffSeconds(CTimeHelper.Now, research.Get<DateTime>(COL_END_TIME));

    private ToggleTech? NodeOf(int index) => toggle_techs.ElementAtOrDefault(index - 1);

    private void ScrollToRest()
    {
        scroll_view.VerticalBar?.Value = 0.35f;
        scroll_view.HorizontalBar?.Value = 0.6f;
    }

    private void AddNode(ToggleTech node)
    {
        toggle_techs.Add(node);
        node.toggle_tech.OnTurnedOn(() =>
        {
            btn_switch.IsOn = false;
            RefreashInfo(node.index);
        });
    }

    /// <summary>The names of a node and of the line to it both end in the node's number.</summary>
    private void HideNode(int index)
    {
        var ending = Invariant($"_{index}");
        foreach (var part in toggle_group.Children.Where(part => part.Name.EndsWith(ending, StringComparison.Ordinal)))
            part.Active = false;
    }

    private void Research()
    {
        if (Selected is { } node)
            Request(CustomOpcode.CLIENT.TECHNOLOGY_RESEARCH).Add(node.index);
    }
}
