namespace Game;

/// <summary>Has the canvas scaler match a tablet's width and any other device's height.</summary>
public sealed class CheckPad : Component
{
    public static bool Check() => Device.Model.Trim().StartsWith("ipad", StringComparison.OrdinalIgnoreCase);

    protected override void OnStart() => Owner.Get<CanvasScaler>()?.Match = Check() ? 0 : 1;
}
