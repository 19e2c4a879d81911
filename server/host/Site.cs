namespace Velmora.Server;

/// <summary>What the server offers over HTTP, under the address by which one client reaches it.</summary>
internal sealed record Site(string Address)
{
    private const string Announcement = """
        欢迎来到维尔莫拉矿镇！

        第一次登录时，会用您输入的账号和密码自动创建角色，请记好它们。
        交易密码也一样：第一次成功交易时输入的，就是今后的交易密码。

        这里是体验服务器，不连接任何区块链。所有代币都是游戏币，没有任何实际价值。

        进城后点一座矿洞，就能收取矿工们挖出的矿石。别忘了看看邮箱，镇长给您留了见面礼。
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
