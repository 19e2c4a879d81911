using Tessaro.Platform;

namespace Tessaro.Client.Helper;

/// <summary>Hands a downloaded package to Android's installer.</summary>
public sealed class UAndroidHelper
{
    private const string Intent = "android.content.Intent";

    public static void InstallLocalApk(string apk_file)
    {
        if (Device.Kind != PlatformKind.Android || Device.Android is not { } android)
        {
            Log.Info("[UAndroidHelper.InstallLocalApk] Please export to some Android device.");
            return;
        }
        if (!File.Exists(apk_file))
        {
            Log.Info("[UAndroidHelper.InstallLocalApk] The requested APK file wasn't found.");
            return;
        }

        var uri = android.CallStatic<object>("android.net.Uri", "parse", "file://" + apk_file);
        var intent = android.New(Intent, android.GetStatic<string>(Intent, "ACTION_VIEW"));
        intent = android.Call<object>(intent, "setDataAndType", uri, "application/vnd.android.package-archive");
        intent = android.Call<object>(intent, "setFlags", android.GetStatic<int>(Intent, "FLAG_ACTIVITY_NEW_TASK"));
        var context = android.Call<object>(android.CurrentActivity, "getApplicationContext");
        android.Call(context, "startActivity", intent);
    }
}
