namespace Tessaro.Platform;

/// <summary>What a widget passes down to everything inside it.</summary>
internal record struct Look(float Alpha, Tone Tone, bool TakesTaps)
{
    public static Look Plain => new(1, Tone.Normal, true);

    /// <summary>Neither drawn nor tapped.</summary>
    public bool Hidden { get; set; }

    public readonly bool IsReachable => TakesTaps && !Hidden;

    /// <summary>The look of an object, found from the top of the hierarchy down.</summary>
    public static Look Of(SceneObject? target) => target is null ? Plain : Of(target.Parent).Inside(target, out _);

    /// <summary>This look as the components of a child change it.</summary>
    public readonly Look Inside(SceneObject child, out float swell)
    {
        var look = this with { Hidden = Hidden || !child.Active };
        swell = 1;
        for (var i = 0; i < child.Components.Count; i++)
        {
            if (child.Components[i] is not IChangesLook changer)
                continue;
            changer.Change(ref look);
            swell *= changer.Swell;
        }

        return look;
    }
}
