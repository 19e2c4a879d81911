/*
 * Walks through both activities on the board, one leading to a web page and the other to a gift by
 * mail. The picture viewer comes last, because it builds its image address from that of the page
 * visited first.
 */
namespace Velmora.Tour;

/// <summary>Read one activity's page, take the other's gift, and look at a picture.</summary>
internal sealed class Festivities(Setting setting) : Chapter(setting)
{
    public override void Play()
    {
        LogIn();
        var board = player.Open<ActivityPanel>("btn_activity");
        player.Await(() => board.Shows("raw_content"), "the activities' pictures");
        Picture<ActivityPanel>();

        board.Tap("raw_content");
        var site = player.Screen<WebsitePanel>();
        var web = site.Get<WebView>("web_view");
        player.Await(() => !web.IsLoading, "the guide");
        player.Wait(0.5f);
        Assert.Contains("开工三步", web.View!.Lines);
        Picture<WebsitePanel>();
        site.Tap("btn_close");

        board.Row("开矿大典").Tap();
        board.Tap("raw_content");
        // The account starts with three unread mails, none of which this chapter opens, so a badge
        // of 4 means that the gift has arrived.
        player.Await(() => player.Hub["red_dot_mail"].Text("text_num") == "4", "the gift to come by mail");
        player.Wait(1);
        Picture<ActivityPanel>("gift");
        board.Tap("btn_close");
        LetToastFade();

        // The file name is resolved against the guide's address and replaces its last segment. The
        // view is still held here, though its panel was closed above.
        var poster = new Uri(web.Address!, "activity_guide.png").ToString();
        var viewer = player.Summon<PictureViewerPanel>(screen => screen.RefreshByUrl(poster));
        player.Await(() => viewer.Get<RawImage>("raw_content").Texture is not null, "the picture");
        Picture<PictureViewerPanel>();
        viewer.Tap("btn_close");
    }
}
