/*
 * Fills the pane for one technology from the role's research row and the configuration, and runs
 * the countdown. RefreashInfo sets the status and a resting progress first, then the texts, and
 * last starts a routine that overwrites the progress once a second. One routine is kept at a time,
 * as they would all write to the same bar and texts.
 */
using static Velmora.Common.Object.RoleObject.Tables.TechnologyTable;

namespace Game;

// The pane tells about the selected technology and counts its research down.
public sealed partial class TechTreePanel
{
    /// <summary>
    /// The latest countdown, kept so that choosing another technology can stop it.
    /// </summary>
    private Routine? _countDown;

    private Image img_tech_picture => Find<Image>();
    private Text text_tech_name => Find<Text>();
    private Text text_tech_intro => Find<Text>();
    private Text text_tech_expend => Find<Text>();
    private Text text_tech_cd => Find<Text>();
    private Text text_cd => Find<Text>();
    private Slider slider_cd => Find<Slider>();
    private SceneObject img_done => Find();
    private Button btn_expedite_cd => Find<Button>();
    private Button btn_research => Find<Button>();
    private Text text_research => btn_research.Owner.Need<Text>("Text");

    public void RefreashInfo(int index)
    {
        var research = ResearchOf(index);
        ShowStatus(StatusOf(research));
        // The resting state, a full bar. It stays when no seconds are left, since the countdown's
        // loop then never runs.
        ShowProgress("未研究", 1);
        // Bound again at each call so that the tap sends the index now shown.
        btn_expedite_cd.OnlyOnTap(() => Request(CustomOpcode.CLIENT.TECHNOLOGY_RESEARCH_SPEED_UP).Add(index));
        if (TechnologyQuery.GetData(index) is not { } technology)
            return;

        img_tech_picture.Sprite = NodeOf(index)?.Picture;
        text_tech_name.Value = technology.Name;
        text_tech_intro.Value = technology.Desc;
        text_tech_expend.Value = Invariant($"钻石x{technology.SpendDiamond}");

        var (start, end) = (research.Get<DateTime>(COL_START_TIME), research.Get<DateTime>(COL_END_TIME));
        // Stopped before the next one starts, or two countdowns would write different times by
        // turns.
        _countDown?.Stop();
        _countDown = Routines.Start(CountDown(SecondsLeft(research), CTimeHelper.DiffSeconds(start, end)));
    }

    /// <summary>Ends on the last second; it is the server that says when the research is done.</summary>
    public IEnumerator CountDown(int residue_times, int all_times)
    {
        // With 30 of 120 seconds left the fraction is 1 - 0.25, so the bar stands at 0.75 and the
        // text reads 75%.
        for (; residue_times > 0; residue_times--)
        {
            // A device clock that lags the server's leaves more than the whole time.
            var fraction = all_times == 0 ? 0 : Math.Clamp(1 - ((float)residue_times / all_times), 0, 1);
            ShowProgress($"研究中，剩余时间：{Format.Countdown(residue_times)}", fraction);
            yield return Wait.Seconds(1);
        }
    }

    private void ShowProgress(string state, float fraction)
    {
        text_tech_cd.Value = state;
        slider_cd.Value = fraction;
        // G15 hides the error of binary fractions: 0.57 * 100 comes to 56.99999999999999 and is
        // still written as 57.
        text_cd.Value = Invariant($"{Math.Round(fraction, 2, MidpointRounding.ToEven) * 100:G15}%");
    }

    /// <summary>
    /// Any status other than the two named ones leaves the research button usable.
    /// </summary>
    private void ShowStatus(ResearchStatus status)
    {
        var done = status == ResearchStatus.Researched;
        slider_cd.Owner.Active = text_tech_cd.Owner.Active = btn_expedite_cd.Owner.Active = !done;
        img_done.Active = done;
        (btn_research.Interactable, text_research.Value) = status switch
        {
            ResearchStatus.Researching => (false, "正在研究中"),
            ResearchStatus.Researched => (false, "已研究完成"),
            _ => (true, "开始研究"),
        };
    }
}
