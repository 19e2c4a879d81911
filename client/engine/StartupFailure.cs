using System.Collections;
using Tessaro.Client.Global;

namespace Tessaro.Client;

/// <summary>What the loading view says when the start-up cannot go on. Nothing is tried again.</summary>
internal static class StartupFailure
{
    public const string Settings = "游戏配置有误，请重新安装游戏";
    public const string Installation = "游戏文件安装失败，请检查存储空间或重新安装游戏";
    public const string VersionServer = "无法获取版本信息，请检查网络后重新启动游戏";
    public const string VersionProfile = "版本信息有误，请稍后重新启动游戏";
    public const string Resources = "游戏资源加载失败，请重新安装游戏";

    public static void Tell(string reason) => ULoading.Instance.SetTips(reason);

    /// <summary>Runs the steps. A failure is told to the player, then logged, and ends the routine.</summary>
    public static IEnumerator Telling(string reason, IEnumerator steps)
    {
        while (Telling(reason, steps.MoveNext))
            yield return steps.Current is IEnumerator nested ? Telling(reason, nested) : steps.Current;
    }

    /// <summary>Takes one step at once. A failure is told to the player and passed on.</summary>
    public static T Telling<T>(string reason, Func<T> step)
    {
        try
        {
            return step();
        }
        catch
        {
            Tell(reason);
            throw;
        }
    }
}
