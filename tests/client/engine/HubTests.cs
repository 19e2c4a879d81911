/*
 * Checks the pieces that the client's other parts lean on: singleton lifetime, callback dispatch,
 * log lines and the folder layout. No test here starts the client up; they use the singletons,
 * which are created when Instance is first read, and the static log and path helpers directly.
 * What was logged is read back through Lines and TakeErrors.
 */
using Corvane.Construct.Data;
using Tessaro.Client.Global;
using Tessaro.Platform;

namespace Tessaro.Client.Tests;

public sealed class HubTests : ClientTest
{
    [Fact]
    public void A_singleton_outlives_copies_and_is_created_anew_once_destroyed()
    {
        var first = Counter.Instance;
        // A second Counter placed in the scene must lose to the existing one: after a frame the
        // copy is gone without its OnStart having run, while the first has started once.
        var copy = Place("<Counter />");
        Step();

        Assert.Same(first, Counter.Instance);
        Assert.Equal("[USingleton][Counter]", first.Logger?.Name);
        Assert.Equal((1, 0, false), (first.Starts, copy.Get<Counter>()?.Starts, copy.Exists));

        first.Owner.DestroyImmediate();
        Assert.NotSame(first, Counter.Instance);
    }

    [Fact]
    public void Handlers_run_once_each_in_order_until_one_fails()
    {
        List<string> calls = [];
        UEngine.Instance.RegisterCallback(UEngineEvent.ToolTip, First);
        UEngine.Instance.RegisterCallback(UEngineEvent.ToolTip, _ => calls.Add("second"));
        // Registering the same handler a second time adds nothing, so the last call below yields
        // "first" once.
        UEngine.Instance.RegisterCallback(UEngineEvent.ToolTip, First);

        // With an empty list First finds no string and throws. The exception reaches the caller
        // and the handler after it is skipped, which is why "second" appears only once in the end.
        // Esc has no handler and passes quietly.
        Assert.Throws<FormatException>(() => UEngine.Instance.Callback(UEngineEvent.ToolTip, CDataList.Empty));
        UEngine.Instance.Callback(UEngineEvent.Esc, CDataList.Empty);
        UEngine.Instance.Callback(UEngineEvent.ToolTip, CDataList.New().Add("first"));

        Assert.Equal(["first", "second"], calls);

        void First(CDataList args) => calls.Add(args.Get<string>(0) ?? throw new FormatException());
    }

    [Fact]
    public void Lines_below_the_level_are_dropped_and_only_arguments_fill_placeholders()
    {
        ULogAssert.Level = LogLevel.Warn;
        ULogAssert.Info("dropped {0}", 1);
        // Without arguments the text is left as it is, so "{0}" survives, and so do the braces in
        // the log's name.
        ULogAssert.GetLog("{odd}").Warn("kept {0}");
        ULogAssert.Error("value={0}", 7);
        ULogAssert.Exception(new InvalidOperationException("kept"));
        // One above the highest level used here silences even exceptions.
        ULogAssert.Level = LogLevel.Exception + 1;
        ULogAssert.Exception(new InvalidOperationException("dropped"));

        Assert.Equal(["[{odd}]|[Warn]|kept {0}", "[Lumbrix]|[Error]|value=7"], Lines[..2]);
        Assert.Contains("kept", Assert.Single(Lines[2..]));
        // The error and the first exception count as errors; the warning does not.
        Assert.Equal(2, TakeErrors().Length);
        Assert.Same(ULogAssert.Log, ULogAssert.GetLog("Lumbrix"));
    }

    [Theory]
    [InlineData("zh-CN", "1,234.5")]
    [InlineData("de-DE", "1.234,5")]
    public void Arguments_are_filled_under_the_current_culture_whatever_the_name(string culture, string filled)
    {
        using (Locale.Use(culture))
        {
            ULogAssert.Error("{0:N1}", 1234.5);
            // The name looks like a placeholder itself. It must come out as "[{0}]", with the
            // argument going into the message alone.
            ULogAssert.GetLog("{0}").Warn("{0:N1}", 1234.5);
        }

        Assert.Equal([$"[Lumbrix]|[Error]|{filled}", $"[{{0}}]|[Warn]|{filled}"], Lines);
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData(PlatformKind.Android, "Game/Bundle/")]
    [InlineData(PlatformKind.IPhone, "Game/Bundle/Android/")]
    [InlineData(PlatformKind.Linux, "Game/Bundle/Android/")]
    public void Only_android_keeps_its_bundles_directly_in_the_bundle_folder(PlatformKind kind, string bundles)
    {
        // Paths follow the current platform, so the kind is set before any is read. For Linux the
        // bundles lie in Game/Bundle/Android/ and the manifest is Game/Bundle/Android/Android.
        Device.Kind = kind;

        Assert.Equal(Disk["data"] + "/", UPath.PersistentDataPath);
        Assert.Equal(UPath.PersistentDataPath + "Game/Config/", UPath.ConfigPath);
        Assert.Equal(UPath.PersistentDataPath + bundles, UPath.BundlePath);
        Assert.Equal(UPath.BundlePath + "Android", UPath.BundleManifest);
    }

    /// <summary>
    /// Counts its starts, to tell the kept instance from a rejected copy.
    /// </summary>
    public sealed class Counter : USingleton<Counter>
    {
        public int Starts { get; private set; }

        protected override void OnStart() => Starts++;
    }
}
