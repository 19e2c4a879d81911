namespace Game;

/// <summary>The mine, with the miners' titles over it.</summary>
public sealed class MineStage : MineStageBase
{
    public static void Open() => UFlow.Instance.Open<MineStage>("scene/mine");

    public override IEnumerator OnEnter(SceneObject scene_root)
    {
        yield return base.OnEnter(scene_root);
        Panels.Show<TitlePanel>();
    }

    public override void OnExit()
    {
        Panels.Hide<TitlePanel>();
        base.OnExit();
    }
}
