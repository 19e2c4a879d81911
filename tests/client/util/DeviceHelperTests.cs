/*
 * Covers the helpers that touch the device: stored preferences, network addresses and the Android
 * installer. The installer test swaps in NotingBridge, which builds no Java objects but writes
 * each call out as text, so the whole chain of calls can be compared with one string.
 */
using Tessaro.Client.Helper;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class DeviceHelperTests : ClientTest
{
    [Fact]
    public void Enumerations_are_stored_by_name_and_booleans_as_integers()
    {
        // Nothing is stored yet, so the default value comes back, and for DayOfWeek that is
        // Sunday, 0.
        Assert.Equal(DayOfWeek.Sunday, UPrefsHelper.GetEnum<DayOfWeek>("day"));
        UPrefsHelper.SetEnum("day", DayOfWeek.Friday);
        Assert.Equal("Friday", UPrefsHelper.GetString("day"));
        Assert.Equal(DayOfWeek.Friday, UPrefsHelper.GetEnum<DayOfWeek>("day"));
        UPrefsHelper.SetString("day", "friday");
        // Names are matched with their case, so "friday" isn't read as Friday but throws.
        Assert.Throws<ArgumentException>(() => UPrefsHelper.GetEnum<DayOfWeek>("day"));

        // Any non-zero integer reads as true, not just 1.
        UPrefsHelper.SetInt("flag", 2);
        Assert.True(UPrefsHelper.GetBool("flag"));
    }

    [Fact]
    public void A_local_network_is_the_first_three_bytes()
    {
        Assert.True(UNetHelper.IsSameLanNet("10.0.1.2", "10.0.1.200"));
        Assert.False(UNetHelper.IsSameLanNet("10.0.1.2", "10.0.2.2"));
        Assert.Throws<FormatException>(() => UNetHelper.IsSameLanNet("10.0.1.2", "router"));
        // Accepts an empty string, or upper-case hex digits without separators that aren't all
        // zeros.
        Assert.Matches("^$|^(?!0+$)[0-9A-F]+$", UNetHelper.GetMacAddress());
    }

    [Fact]
    public void Only_an_existing_package_on_android_reaches_the_installer()
    {
        var android = new NotingBridge();
        Device.Android = android;
        // The file exists, so the platform alone stops this call; the next one runs on Android and
        // is stopped by the missing file. Each leaves one log line and nothing on the bridge.
        UAndroidHelper.InstallLocalApk(Disk.Write("game.apk"));
        Device.Kind = PlatformKind.Android;
        UAndroidHelper.InstallLocalApk(Disk["gone.apk"]);
        Assert.Null(android.LastAction);
        Assert.Collection(
            Lines, line => Assert.EndsWith("Android device.", line), line => Assert.EndsWith("wasn't found.", line));

        UAndroidHelper.InstallLocalApk(Disk["game.apk"]);

        // Read from the inside out: the intent is made, given its data and flags, and then passed
        // to startActivity. The 4 is the number NotingBridge hands out for the flag.
        Assert.Equal(
            "activity.getApplicationContext().startActivity(new android.content.Intent(ACTION_VIEW).setDataAndType("
            + $"android.net.Uri.parse(file://{Disk["game.apk"]}), application/vnd.android.package-archive)"
            + ".setFlags(4))",
            android.LastAction);
    }

    /// <summary>Each object is the text of the expression that made it.</summary>
    private sealed class NotingBridge : IAndroidBridge
    {
        public string? LastAction { get; private set; }

        public object CurrentActivity => "activity";

        public object New(string className, params object[] arguments) => Invocation($"new {className}", arguments);

        /// <summary>
        /// The flag has to unbox to int, so it gets a number; other fields give their own name,
        /// which makes them readable in the text.
        /// </summary>
        public T GetStatic<T>(string className, string field) =>
            (T)(field == "FLAG_ACTIVITY_NEW_TASK" ? 4 : (object)field);

        public T CallStatic<T>(string className, string method, params object[] arguments) =>
            Call<T>(className, method, arguments);

        /// <summary>
        /// The cast goes through object, so T has to be string or a type that a string converts to
        /// by reference, such as object.
        /// </summary>
        public T Call<T>(object target, string method, params object[] arguments) =>
            (T)(object)Invocation($"{target}.{method}", arguments);

        /// <summary>
        /// Only calls without a result are noted. They end a chain, and their text already contains
        /// the calls that made the target and arguments.
        /// </summary>
        public void Call(object target, string method, params object[] arguments) =>
            LastAction = Call<string>(target, method, arguments);

        private static string Invocation(string callee, object[] arguments) =>
            $"{callee}({string.Join(", ", arguments)})";
    }
}
