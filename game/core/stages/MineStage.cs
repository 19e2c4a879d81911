namespace Game;

/// <summary>The mine, with the miners' titles over it.</summary>
public sealed class MineStage : MineStageBase
{
    protected override bool ShowsTitles => true;

    public static void Open() => UFlow.Instance.Open<MineStage>("scene/mine");
}
