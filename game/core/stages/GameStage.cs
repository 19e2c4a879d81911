using Tessaro.Client.Media;

namespace Game;

/// <summary>A scene controller of this game: its scene loads behind the mask loading view.</summary>
public abstract class GameStage : UStage
{
    protected static IKernel Kernel => GameData.Instance.Kernel;

    protected static Cuid Role => GameData.Instance.Role;

    public sealed override void OnBegin() => ULoading.Instance.Show<MaskLoading>();

    public sealed override void OnProgress(float progress) { }

    protected static void PlayMusic(string path) =>
        UAsset.Instance.LoadAsset<AudioClip>(path, UAudio.Instance.PlayMusic);

    /// <summary>The first screens that both the city and the mine close when they are left, in their order.</summary>
    protected static void HideHubScreens()
    {
        Panels.Hide<ConversionCodePanel>();
        Panels.Hide<RulePanel>();
        Panels.Hide<ActivityPanel>();
        Panels.Hide<NoticePanel>();
        Panels.Hide<EntrepotPanel>();
        Panels.Hide<MailPanel>();
        Panels.Hide<MinerPanel>();
        Panels.Hide<RechargePanel>();
        Panels.Hide<SettingPanel>();
        Panels.Hide<ShopPanel>();
        Panels.Hide<SignPanel>();
        Panels.Hide<MainPanel>();
        Panels.Hide<TechTreePanel>();
    }
}
