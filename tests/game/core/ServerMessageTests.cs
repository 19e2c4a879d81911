using Corvane.Construct.Interface;
using static Velmora.Common.Object.RoleObject.Tables;
using static Velmora.Common.Opcode.SystemOpcode.SERVER;

namespace Game.Tests;

public sealed class ServerMessageTests : GameTest
{
    private static IKernel Mirror => GameData.Instance.Kernel;

    [Fact]
    public void The_mirror_follows_objects_fields_and_every_kind_of_table_change()
    {
        var zone = LogIn(Zone.New());
        var (kept, fired) = (zone.AddMiner(Apprentice, "阿甲"), zone.AddMiner(Digger, "阿乙"));
        zone.Kernel.SetField(kept, MinerObject.Fields.RND_NAME, "阿丙");
        zone.Kernel.DelRow(zone.Role, MinerTable.TABLE_NAME, 1);
        zone.Kernel.Destroy(fired);
        zone.WithRow(SignTimeTable.TABLE_NAME, 1, DateTime.UnixEpoch, 2);
        zone.Kernel.SetRowCol(zone.Role, SignTimeTable.TABLE_NAME, 0, SignTimeTable.COL_SIGN_DAYS, 3);
        zone.Kernel.ClearTable(zone.Role, SignTable.TABLE_NAME);

        Assert.Equal("阿丙", Mirror.GetText(kept, MinerObject.Fields.RND_NAME));
        Assert.False(Mirror.Exists(fired));
        Assert.Equal([kept], Mirror.Column<Cuid>(zone.Role, MinerTable.TABLE_NAME, MinerTable.COL_MINER));
        Assert.Equal([3], Mirror.Column<int>(zone.Role, SignTimeTable.TABLE_NAME, SignTimeTable.COL_SIGN_DAYS));
        Assert.Empty(Mirror.Rows(zone.Role, SignTable.TABLE_NAME));
    }

    [Fact]
    public void A_value_of_another_kind_is_written_as_the_default()
    {
        var zone = LogIn(Zone.New().WithDiamonds(50));

        server.Send(FIELD_CHANGED, zone.Role, RoleObject.Fields.DIAMOND, FieldEvent.Change, 50, 60L);

        Assert.Equal("0", player.Hub.Text("text_diamond_num"));
    }

    [Fact]
    public void Nonsense_is_dropped_and_the_next_message_still_counts()
    {
        var zone = LogIn(Zone.New().WithDiamonds(5));
        object[][] nonsense =
        [
            [],
            ["text"],
            [SOCIAL, 9],
            [OBJECT_CHANGED],
            [OBJECT_CHANGED, zone.Role, ObjectEvent.OnCreate],
            [OBJECT_CHANGED, Cuid.New(), ObjectEvent.OnEntry, 7],
            [FIELD_CHANGED, zone.Role],
            [FIELD_CHANGED, Cuid.New(), RoleObject.Fields.DIAMOND, FieldEvent.Change, 0, 9],
            [FIELD_CHANGED, zone.Role, "no_such_field", FieldEvent.Change, 0, 9],
            [TABLE_CHANGED, zone.Role, SignTable.TABLE_NAME, TableEvent.SetCol, 0, 99, 0, 9],
            [TABLE_CHANGED, zone.Role, MailTable.TABLE_NAME, TableEvent.AddRow],
            [CUSTOM_MSG_RESPONSE],
            [CUSTOM_MSG_RESPONSE, CustomOpcode.SERVER.SURVEY_PIT, Cuid.New()],
            [TIPS],
            [TIPS, (byte)3, "get_success"],
        ];

        foreach (var message in nonsense)
            server.Send(Cells.Of(message));
        zone.WithTokens(1.5m);

        Assert.Equal(("5", "1.5"), (player.Hub.Text("text_diamond_num"), player.Hub.Text("text_zorvik_num")));
        Assert.Null(player.Toast);
        Assert.False(player.Sees<PopupPanel>());
    }

    [Theory]
    [InlineData("notice_miner_upgraded", "老赵升到了3级！", "老赵", 3)]
    [InlineData("notice_miner_upgraded", "{0}升到了{1}级！", "老赵")]
    [InlineData("no such key", "no such key")]
    [InlineData("", "unknow_localization")]
    public void A_notice_is_localised_and_shown_at_its_level(string key, string text, params object[] arguments)
    {
        LogIn(Zone.New());

        server.Send(TIPS, [TipsLevel.ToolTip, key, .. arguments]);
        server.Send(TIPS, [TipsLevel.MessageBox, key, .. arguments]);

        Assert.Equal((text, text), (player.MessageBox, player.Toast));
    }

    [Fact]
    public void A_zone_keeps_its_objects_whatever_lies_between_them()
    {
        var zone = Zone.New().WithDiamonds(9);
        var miner = zone.AddMiner(Apprentice, "阿甲");
        player.SubmitLogin(Account, Password);

        var objects = Cells.Of(zone.Kernel.GetObject(zone.Role)!, 42, zone.Kernel.GetObject(miner)!);
        server.Send(INIT_ZONE, zone.Role, objects);
        player.ArriveIn("city");

        Assert.True(Mirror.Exists(miner));
        Assert.Equal("9", player.Hub.Text("text_diamond_num"));
    }
}
