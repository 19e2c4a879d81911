namespace Game;

/// <summary>A miner kind's localised description, which reads "title:text". One without a colon has no title.</summary>
internal sealed record MinerBlurb(string Title, string Text)
{
    public static MinerBlurb Of(MinerData kind)
    {
        var description = GameL10N.GetText(kind.Desc);
        return description.Split(':') is [var title, var text, ..] ? new(title, text) : new("", description);
    }
}
