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

    private string _versionUrl = "";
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
        yield return StartupFailure.Telling(StartupFailure.VersionProfile, DownloadVersion());
        if (!_DownFinish)
        {
            StartupFailure.Tell(StartupFailure.VersionServer);
            yield break;
        }

        Finish = true;
        yield return StartupFailure.Telling(StartupFailure.Resources, EnterWhenReady());
    }

    private void ReadSettings(TextResource profile)
    {
        Setting = CProfile.Load(profile.Bytes);
        CDataHelper.EnableEncrypt = Setting["encrypt"].GetBool("enable");
        CDataHelper.EncryptCode = Setting["encrypt"].GetString("key");
        _versionUrl = Setting["version"]["url"].GetString("request");
    }

    private static IEnumerator InstallGameRes()
    {
        var installed = Preferences.GetString(InstalledVersionKey);
        var folderExists = Directory.Exists(UPath.ResourcePath);
        if (folderExists && installed.Length > 0 && installed == Device.Version)
            yield break;

        // Forgotten first, so that an installation that breaks off never passes for a whole one.
        if (installed.Length > 0)
            Preferences.SetString(InstalledVersionKey, "");
        if (folderExists)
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

    private IEnumerator DownloadVersion()
    {
        var request = HttpRequest.Get(_versionUrl);
        yield return Wait.Until(() => request.IsDone);
        if (request.Response is { IsSuccess: true } response)
        {
            Verison = CProfile.Load(response.Body);
            _DownFinish = true;
        }
        else
        {
            LogFailure(request);
        }
    }

    private static void LogFailure(HttpRequest request)
    {
        switch (request)
        {
            case { Response: { } response }:
                ULogAssert.Warn(
                    "Request finished Successfully, but the server sent an error. Status Code: {0}-{1} Message: {2}",
                    response.StatusCode, response.StatusMessage, response.Text);
                break;
            case { State: HttpRequestState.Aborted }:
                ULogAssert.Warn("Request Aborted!");
                break;
            case { State: HttpRequestState.ConnectionTimedOut }:
                ULogAssert.Error("Connection Timed Out!");
                break;
            case { State: HttpRequestState.TimedOut }:
                ULogAssert.Error("Processing the request Timed Out!");
                break;
            default:
                var cause = request.Error is { } error ? $"{error.Message}\n{error.StackTrace}" : "No Exception";
                ULogAssert.Error("Request Finished with Error! " + cause);
                break;
        }
    }

    private IEnumerator EnterWhenReady()
    {
        yield return Wait.Until(() => ExcuteFinish);
        Callback(UEngineEvent.Enter, CDataList.Empty);
    }
}
