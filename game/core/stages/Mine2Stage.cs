namespace Game;

/// <summary>The mine without titles. Nothing in the game opens it.</summary>
public sealed class Mine2Stage : MineStageBase
{
    protected override bool ShowsTitles => false;
}
