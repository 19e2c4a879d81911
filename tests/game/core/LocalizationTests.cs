using Tessaro.Client.Global;

namespace Game.Tests;

public sealed class LocalizationTests : GameTest
{
    [Fact]
    public void The_first_entry_of_a_key_wins_and_brackets_come_back()
    {
        File.WriteAllText($"{UPath.ConfigPath}localization/ChineseSimplified.xml", """
            <texts>
              <entry name="twice" text="第一" />
              <other name="twice" text="第二" />
              <entry name="rich" text="&lt;b&gt;粗&lt;/b&gt;" />
              <entry name="bare" />
              <entry text="无名" />
            </texts>
            """);
        var table = new UL10N(Language.ChineseSimplified);

        table.LoadTexts();

        string?[] keys = ["twice", "rich", "bare", "", null, "absent"];
        Assert.Equal(["第一", "<b>粗</b>", "", "无名", "unknow_localization", "absent"], keys.Select(table.GetText));
    }
}
