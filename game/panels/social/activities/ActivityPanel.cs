using static Velmora.Common.Object.RoleObject.Tables.ActivityBoard;

namespace Game;

/// <summary>The current activities, one picture each. The board is built once, when a role first opens it.</summary>
[Template("panel/activity_panel")]
public sealed partial class ActivityPanel : GamePanel
{
    private const string BuildTag = "init_activity";

    private readonly OrderedDictionary<Guid, ActivityObj> dic_activity = [];
    private bool init_finish;

    private Text lab_activity_title => Find<Text>();
    private RawImage raw_content => Find<RawImage>();
    private Button btn_details => Find<Button>(nameof(raw_content));
    private SceneObject obj_no_picture => Find();
    private SceneObject obj_empty => Find();
    private RowList obj_list => field ??= new(Find("toggle_1"), Find("group_toggle"));

    public void RefreshContent(Guid id)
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

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<ActivityPanel>);

    protected override void OnShow()
    {
        if (MeetsNewRole())
            StartAfresh();
        else if (init_finish)
            SelectFirst();
    }

    private static void Open(ActivityObj activity)
    {
        if (activity.web_url == "")
            Request(UnlistedOpcode.OPEN_ACTIVITY).Add(activity.id);
        else
            Panels.Show<WebsitePanel>(page => page.RefreshByUrl(activity.web_url));
    }

    private void StartAfresh()
    {
        dic_activity.Clear();
        obj_list.Clear();
        obj_empty.Active = false;
        init_finish = false;
        RefreshContent(Guid.Empty);
        Routines.Stop(BuildTag);
        Routines.Start(IEInitActivity(), BuildTag);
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
        foreach (var activity in dic_activity.Values)
            AddToggle(activity);
        obj_empty.Active = obj_list.Count == 0;
        SelectFirst();
        init_finish = true;
    }

    private void AddToggle(ActivityObj activity)
    {
        var row = obj_list.Add();
        row.SetText("lab_toggle_title", activity.title);
        activity.toggle = row.Need<Toggle>();
        activity.toggle.OnTurnedOn(() => RefreshContent(activity.id));
    }

    private void SelectFirst() => dic_activity.Values.FirstOrDefault()?.toggle?.IsOn = true;
}
