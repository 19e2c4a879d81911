namespace Game;

/// <summary>The town with a way into the community. Nothing in the game opens it.</summary>
public sealed class City2Stage : CityStageBase
{
    protected override void FindButtons(SceneObject canvas)
    {
        base.FindButtons(canvas);
        canvas.OnTap("btn_main_city", CommunityStage.Open);
    }
}
