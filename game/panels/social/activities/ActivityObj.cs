namespace Game;

public sealed partial class ActivityPanel
{
    /// <summary>One activity on the board.</summary>
    private sealed record ActivityObj(Guid id, string title, string web_url)
    {
        public Texture? texture { get; private set; }

        public Toggle? toggle { get; set; }

        /// <summary>Also when there is no picture to be had, so that the board never waits for ever.</summary>
        public bool HasArrived { get; private set; }

        public void Download(string url)
        {
            if (url == "")
                Arrive(null);
            else
                UDownload.Instance.DownloadTexture(url, Arrive, fail: () => Arrive(null));
        }

        private void Arrive(Texture? picture) => (texture, HasArrived) = (picture, true);
    }
}
