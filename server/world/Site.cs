namespace Velmora.Server;

/// <summary>What the server offers over HTTP, under the address by which one client reaches it.</summary>
internal sealed record Site(string Address)
{
    private const string Announcement = """
        欢迎来到维尔莫拉矿镇！

        第一次登录时，任填一个11位手机号和密码，就会创建角色。
        交易密码也一样：第一次成功交易时输入的，以后一直有效。

        进城后点一座金色标记的矿洞，就能收取矿石。
        镇长在“邮件”里留了见面礼，“活动”里还有一份矿镇指南。

        这里是体验服务器，不连接任何区块链。
        所有代币都是游戏币，没有任何实际价值。
        """;

    public string Guide => Link("guide.html");

    /// <summary>The address of a file in the folder "site".</summary>
    public string Link(string file) => $"{Address}/{file}";

    public string VersionProfile(string appVersion) => $"""
        <version>
          <android content="{appVersion}" />
          <ios content="{appVersion}" />
          <android_url content="{Guide}" />
          <ios_url content="{Guide}" />
          <activate content="{Guide}?invite=" />
          <recherge_switch value="1" />
          <signin_switch value="1" />
          <quest_switch value="1" />
          <mail_switch value="1" />
          <extract_switch value="1" />
          <contract_switch value="1" />
          <notice content="{Announcement}" />
        </version>
        """;
}
