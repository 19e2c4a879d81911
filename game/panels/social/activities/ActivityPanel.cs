using static Velmora.Common.Object.RoleObject.Tables.ActivityBoard;

namespace Game;

/// <summary>The current activities, one picture each. The board is built once, when it is first opened.</summary>
[Template("panel/activity_panel")]
public sealed class ActivityPanel : GamePanel
{
    private readonly OrderedDictionary<Guid, ActivityObj> dic_activity = [];
    private bool init_finish;

    private Text lab_activity_title => Find<Text>();
    private RawImage raw_content => Find<RawImage>();
    private Button btn_details => Find<Button>(nameof(raw_content));
    private SceneObject obj_no_picture => Find();
    private SceneObject obj_empty => Find();

    protected override void OnCreate()
    {
        OnTap("btn_close", Panels.Hide<ActivityPanel>);
        RefreshContent(Guid.Empty);
        Routines.Start(IEInitActivity(), "init_activity");
    }

    protected override void OnShow()
    {
        if (init_finish)
            SelectFirst();
    }

    private IEnumerator IEInitActivity()
    {
        yield return Wait.Frame;
        ULoading.Instance.Show<CircleLoading>();
        foreach (var row in Kernel.Rows(Role, TABLE_NAME))
        {
            var activity = new ActivityObj(row.Get<Guid>(COL_ID), row.Text(COL_TITLE), row.Text(COL_WEBPAGE));
            if (CTimeHelper.Now <= row.Get<DateTime>(COL_OVER_TIME) && dic_activity.TryAdd(activity.id, activity))
                activity.Download(row.Text(COL_RES_URL));
        }

        yield return Wait.Until(() => dic_activity.Values.All(activity => activity.HasArrived));
        ULoading.Instance.Hide();
        BuildToggles();
        SelectFirst();
        init_finish = true;
    }

    private void BuildToggles()
    {
        var toggles = new RowList(Find("toggle_1"), Find("group_toggle"));
        foreach (var (id, activity) in dic_activity)
        {
            var row = toggles.Add();
            row.SetText("lab_toggle_title", activity.title);
            activity.toggle = row.Need<Toggle>();
            activity.toggle.OnTurnedOn(() => RefreshContent(id));
        }

        obj_empty.Active = toggles.Count == 0;
    }

    private void SelectFirst() => dic_activity.Values.FirstOrDefault()?.toggle?.IsOn = true;

    private void RefreshContent(Guid id)
    {
        var activity = dic_activity.GetValueOrDefault(id);
        lab_activity_title.Value = activity?.title ?? "";
        raw_content.Owner.Active = activity is not null;
        if (activity is null)
            return;

        raw_content.Texture = activity.texture;
        obj_no_picture.Active = activity.texture is null;
        btn_details.Transition = activity.web_url == "" ? Transition.None : Transition.Tint;
        btn_details.OnlyOnTap(() => Open(activity));
    }

    private static void Open(ActivityObj activity)
    {
        if (activity.web_url == "")
            Request(UnlistedOpcode.OPEN_ACTIVITY).Add(activity.id);
        else
            Panels.Show<WebsitePanel>(page => page.RefreshByUrl(activity.web_url));
    }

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
