namespace Game;

/// <summary>The town that the player lands in after logging in.</summary>
public sealed class CityStage : CityStageBase
{
    public static void Open() => UFlow.Instance.Open<CityStage>("scene/city");
}
