using System.Runtime.CompilerServices;

namespace Game;

/// <summary>A screen of this game: it finds its widgets, binds their taps, and fills them from the kernel.</summary>
/// <remarks>
/// A widget is a property named after its child: <c>private Text text_name => Find&lt;Text&gt;();</c>. Names mean what
/// they meant when the screen was created, first match depth first, so rows built later never shadow a widget.
/// </remarks>
public abstract class GamePanel : UPanel
{
    private Cuid? _lastRole;

    protected static IKernel Kernel => GameData.Instance.Kernel;

    protected static Cuid Role => GameData.Instance.Role;

    protected static Cuid Pit => GameData.Instance.Pit;

    protected static int Diamonds => Kernel.GetField<int>(Role, RoleObject.Fields.DIAMOND);

    /// <summary>The role's balance of the game's own token.</summary>
    protected static decimal Tokens => Kernel.GetField<decimal>(Role, RoleObject.Fields.ZORVIK);

    private Dictionary<string, SceneObject> Widgets =>
        field ??= PanelObject.Subtree().Skip(1).DistinctBy(child => child.Name).ToDictionary(child => child.Name);

    /// <summary>Queues a game request; the caller appends its arguments.</summary>
    protected static CDataList Request(int opcode) => GameData.Instance.Custom(opcode);

    /// <summary>Sets scroll bars once rebuilt rows have settled. The next screen to ask takes the turn over.</summary>
    protected static void WaitToRefresh(Action resetBars)
    {
        UUIView.Instance.Wait(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Frames(5);
            resetBars();
        }
    }

    protected static void ScrollToTop(params ScrollView[] views) => WaitToRefresh(() =>
    {
        foreach (var view in views)
            view.VerticalBar?.Value = 1;
    });

    /// <summary>True when first asked, and once for each further role: a screen outlives the role's login.</summary>
    protected bool MeetsNewRole()
    {
        var isNew = _lastRole != Role;
        _lastRole = Role;
        return isNew;
    }

    protected SceneObject Find([CallerMemberName] string name = "") =>
        Widgets.GetValueOrDefault(name) ?? throw new MissingWidgetException(PanelObject, $"\"{name}\"");

    protected T Find<T>([CallerMemberName] string name = "") where T : Component => Find(name).Need<T>();

    protected void OnTap(string button, Action action) => Find(button).OnTap(action);

    protected void OnTurnedOn(string toggle, Action action) => Find<Toggle>(toggle).OnTurnedOn(action);
}
