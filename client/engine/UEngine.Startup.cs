using System.Collections;
using Corvane.Construct.Config;
using Corvane.Construct.Data;
using Corvane.Construct.Helper;
using Tessaro.Client.Asset;
using Tessaro.Client.Flow;
using Tessaro.Client.Global;
using Tessaro.Client.Helper;
using Tessaro.Client.Media;
using Tessaro.Client.Network;
using Tessaro.Client.UI;
using Tessaro.Platform;

namespace Tessaro.Client;

// The way from the first frame to the event Enter.
public sealed partial class UEngine
{
    private const string InstalledVersionKey = "version";

    private bool _UZipFinish;
    private bool _DownFinish;

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        Execute(UNetwork.Instance);
        Execute(UAsset.Instance);
        Execute(UUIView.Instance);
        Execute(UFlow.Instance);
        Execute(UAudio.Instance);
        Execute(UNative.Instance);

        yield return StartupFailure.Telling(
            StartupFailure.Settings, BuiltInResource.Load<TextResource>("engine", ReadSettings));
        yield return StartupFailure.Telling(StartupFailure.Installation, InstallGameRes());
        yield return DownloadVersion();
        if (!_DownFinish || !_UZipFinish)
            yield break;

        Finish = true;
        yield return StartupFailure.Telling(StartupFailure.Resources, EnterWhenReady());
    }

    private void ReadSettings(TextResource profile)
    {
        Setting = CProfile.Load(profile.Bytes);
        CDataHelper.EnableEncrypt = Setting["encrypt"].GetBool("enable");
        CDataHelper.EncryptCode = Setting["encrypt"].GetString("key");
    }

    private IEnumerator InstallGameRes()
    {
        var installed = Preferences.GetString(InstalledVersionKey);
        if (installed.Length == 0 || installed != Device.Version || !Directory.Exists(UPath.ResourcePath))
            yield return ReplaceGameRes();
        _UZipFinish = true;
    }

    private static IEnumerator ReplaceGameRes()
    {
        // Forgotten first, so that an installation that breaks off never passes for a whole one.
        if (Preferences.Has(InstalledVersionKey))
            Preferences.SetString(InstalledVersionKey, "");
        if (Directory.Exists(UPath.ResourcePath))
            UFileHelper.DeleteFiles(UPath.ResourcePath, delSubDir: true);

        var archive = UPath.GameArchive;
        if (Device.Kind == PlatformKind.Android)
        {
            // The shipped files are no plain files there.
            var read = HttpRequest.ReadShippedFile(archive);
            yield return Wait.Until(() => read.IsDone);
            var response = read.Response ?? throw new IOException($"{archive} cannot be read.", read.Error);
            archive = UPath.PersistentDataPath + "game.temp";
            UFileHelper.CreateFolderOf(archive);
            UFileHelper.WriteAllBytes(archive, response.Body);
        }
        UZipHelper.UnZip(archive, UPath.ResourcePath);
        Preferences.SetString(InstalledVersionKey, Device.Version);
    }

    // The address is read only now, so that settings without it still install the game files.
    private IEnumerator DownloadVersion()
    {
        var url = StartupFailure.Telling(
            StartupFailure.Settings, () => Setting["version"]["url"].GetString("request"));
        var request = HttpRequest.Get(url);
        yield return Wait.Until(() => request.IsDone);
        if (request.Response is { IsSuccess: true } response)
        {
            Verison = StartupFailure.Telling(StartupFailure.VersionProfile, () => CProfile.Load(response.Body));
            _DownFinish = true;
        }
        else
        {
            RequestFailure.Log(request);
            StartupFailure.Tell(StartupFailure.VersionServer);
        }
    }

    private IEnumerator EnterWhenReady()
    {
        yield return Wait.Until(() => ExcuteFinish);
        Callback(UEngineEvent.Enter, CDataList.Empty);
    }
}
