using System.Runtime.CompilerServices;

namespace Game;

/// <summary>Puts the art table's pictures and models into widgets. Missing art leaves a widget as it is.</summary>
public static class Art
{
    private static readonly Vector3 FacingTheViewer = new(0, 180, 0);
    private static readonly ConditionalWeakTable<Component, string> LastAskedFor = [];

    public static string? PathOf(string? artId) => artId is null ? null : ArtQuery.GetData(artId)?.AssetPath;

    public static void ShowArt(this RawImage image, string? artId) => image.ShowPicture(PathOf(artId));

    public static void ShowPicture(this RawImage image, string? path) =>
        LoadFor<Texture>(image, path, picture => image.Texture = picture);

    public static void ShowArt(this ModelView view, string? artId) => LoadFor<SceneObject>(view, PathOf(artId), model =>
    {
        view.Model = model;
        view.TargetRotation = FacingTheViewer;
    });

    public static void ShowQuality(this Image frame, UAtlas atlas, Quality quality) =>
        frame.Sprite = atlas.GetSprite(quality.ToString());

    public static void ShowHead(this Image head, UAtlas? atlas, Cuid role) =>
        head.Sprite = atlas?.GetSprite(Format.Number(UNative.GetHeadIconIndex(role)));

    /// <summary>A star for every five levels, as far as the bar goes.</summary>
    public static void ShowStars(this Slider bar, int level) => bar.Value = (int)(level * 0.2f);

    /// <summary>A slow load is dropped when the widget has gone, or has since been given something else.</summary>
    private static void LoadFor<T>(Component widget, string? path, Action<T> show) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return;
        LastAskedFor.AddOrUpdate(widget, path);
        UAsset.Instance.LoadAsset<T>(path, asset =>
        {
            var stillWanted = widget.Exists && LastAskedFor.TryGetValue(widget, out var last) && last == path;
            if (asset is not null && stillWanted)
                show(asset);
        });
    }
}
