namespace Corvane.Construct.Data;

/// <summary>How a tip is shown to the player.</summary>
public enum TipsLevel : byte
{
    ToolTip = 1,
    MessageBox = 2,
}
