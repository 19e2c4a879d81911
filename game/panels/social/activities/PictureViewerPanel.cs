namespace Game;

/// <summary>One picture from the web, as wide as the screen and scrolling if it is taller.</summary>
[Template("panel/picture_viewer_panel")]
public sealed class PictureViewerPanel : GamePanel
{
    private string? _wanted;

    private ScrollView scroll_view => Find<ScrollView>();
    private RawImage raw_content => Find<RawImage>();

    /// <summary>A slow picture is dropped when the viewer has been opened for another meanwhile.</summary>
    public void RefreshByUrl(string url)
    {
        _wanted = url;
        UDownload.Instance.DownloadTexture(url, picture =>
        {
            if (_wanted == url)
                Fit(picture);
        });
    }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<PictureViewerPanel>);

    protected override void OnShow()
    {
        raw_content.Texture = null;
        _wanted = null;
    }

    private void Fit(Texture picture)
    {
        var width = PanelObject.Need<RectangleTransform>().Size.X;
        var layout = Find<LayoutElement>(nameof(raw_content));
        raw_content.Texture = picture;
        layout.PreferredWidth = width;
        layout.PreferredHeight = width / picture.Width * picture.Height;
        scroll_view.Offset = Vector2.Zero;
    }
}
