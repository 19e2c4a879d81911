/*
 * Writes preferences, calls Runtime.Reset in place of a restart and reads them back from disk.
 * Further tests start from a damaged file, or from a data folder that cannot exist. Neither may
 * log an error, because these tests take none and Dispose would then fail.
 */
namespace Tessaro.Platform.Tests;

public sealed class PreferencesTests : RuntimeTest
{
    [Fact]
    public void Values_outlive_the_run_and_keep_their_kind()
    {
        Device.DataFolder = Path.Join(Folder, "not", "there", "yet");
        Preferences.SetInt("switch", -7);
        Preferences.SetFloat("volume", 0.3f);
        // Begins like a number and has a line break, quotes and a character outside ASCII, all of
        // which must survive storage as text.
        Preferences.SetString("account", "12\n\"矿\"");
        var identifier = Device.Identifier;

        Runtime.Reset();

        Assert.Equal(
            (-7, 0.3f, "12\n\"矿\""),
            (Preferences.GetInt("switch"), Preferences.GetFloat("volume"), Preferences.GetString("account")));
        // Reading a value as another kind gives that kind's default; -7 is not converted.
        Assert.Equal((0f, ""), (Preferences.GetFloat("switch"), Preferences.GetString("switch")));
        Assert.Equal((true, false), (Preferences.Has("switch"), Preferences.Has("Switch")));
        Assert.Equal(identifier, Device.Identifier);
        Assert.Single(Directory.GetFiles(Device.DataFolder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"switch\": { \"kind\": \"int\", \"val")]
    [InlineData("{ \"switch\": null }")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside(string damaged)
    {
        Resource("preferences.json", damaged);

        Assert.False(Preferences.Has("switch"));
        Preferences.SetInt("switch", 1);
        Runtime.Reset();

        Assert.Equal(1, Preferences.GetInt("switch"));
        // The old text must survive the write of the new file, so it is kept under another name.
        Assert.Equal(damaged, File.ReadAllText(Path.Join(Folder, "preferences.json.damaged")));
    }

    [Fact]
    public void Without_a_writable_folder_values_last_for_the_run()
    {
        Resource("file", "");
        // A file already has this path, so no folder can be created there, whatever rights the
        // user has.
        Device.DataFolder = Path.Join(Folder, "file");

        Preferences.SetInt("switch", 1);

        Assert.Equal(1, Preferences.GetInt("switch"));
    }
}
