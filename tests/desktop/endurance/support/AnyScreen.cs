using System.Reflection;

namespace Velmora.Desktop.Tests;

/// <summary>One of the game's screen classes, for tests that treat them all alike.</summary>
internal abstract class AnyScreen
{
    public static IReadOnlyList<AnyScreen> All { get; } =
    [
        .. from type in typeof(GameMain).Assembly.GetTypes()
           where type.IsDefined(typeof(TemplateAttribute))
           orderby type.MetadataToken
           select (AnyScreen)Activator.CreateInstance(typeof(Of<>).MakeGenericType(type))!,
    ];

    /// <summary>The names of the screens that are open now.</summary>
    public static IEnumerable<string> Open =>
        All.Select(screen => screen.Panel).OfType<GamePanel>().Where(panel => panel.IsShow).Select(panel => panel.Name);

    /// <summary>Every screen but the hub, which the scenes open and close.</summary>
    public static IReadOnlyList<AnyScreen> OverTheHub { get; } = [.. All.Where(screen => screen is not Of<MainPanel>)];

    protected abstract GamePanel? Panel { get; }

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Opens the screen, looks at each tab and each row that can be chosen, and closes it.</summary>
    public void LeafThrough(Player player, Action? look = null)
    {
        Show();
        player.Await(() => Panel is not null && !Resources.IsBusy, "the screen to load");
        Look();
        var toggles = Panel!.PanelObject.GetAllInChildren<Toggle>().ToList();
        foreach (var toggle in toggles.Where(toggle => toggle.IsRunning))
        {
            toggle.IsOn = true;
            Look();
        }

        Hide();

        void Look()
        {
            player.Wait(1 / 30f);
            look?.Invoke();
        }
    }

    private sealed class Of<T> : AnyScreen where T : GamePanel, new()
    {
        protected override GamePanel? Panel => Panels.Get<T>();

        public override void Show() => Panels.Show<T>(Fill);

        public override void Hide() => Panels.Hide<T>();

        /// <summary>These screens leave their filling to whoever opens them.</summary>
        private static void Fill(T screen)
        {
            (screen as TechTreePanel)?.RefreashTechTreePanel();
            (screen as SignPanel)?.RefreshSignPanel();
            (screen as TipsPanel)?.ShowText("欢迎", null);
            if (screen is LootPanel loot && Common.Query.LootQuery.GetLoot(1) is { } starterGifts)
                loot.RefreashLootPanel(starterGifts);
        }
    }
}
