/*
 * Sends the result bytes of four trade answers and compares the message box with the expected
 * words. The position of a text in its InlineData row is the result byte that must produce it, so
 * the order of the texts matters.
 */
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Game.Tests;

public sealed class TradeResultTests : GameTest
{
    private const string Empty = "交易密码不可为空";
    private const string Wrong = "交易密码错误";
    private const string NotSet = "尚未设置交易密码";
    private const string Poor = "代币余额不足";

    /// <summary>
    /// The password results are not numbered alike: the first two answers go Empty, Wrong, NotSet,
    /// the last two Empty, NotSet, Wrong.
    /// </summary>
    [Theory]
    [InlineData(BUY_GAME_PRODUCT,
        "购买失败", "购买成功，钻石已到账", Poor, "该商品已下架", "该商品不存在", Empty, Wrong, NotSet)]
    [InlineData(MORTGAGE_MINER,
        "抵押购买失败", "抵押购买成功，矿工待派遣", Poor, "该合约已过期", "该合约不存在", Empty, Wrong, NotSet, "矿工人数已达上限")]
    [InlineData(UNMORTGAGE_MINER, "赎回失败", "赎回成功", "该抵押不存在", Empty, NotSet, Wrong)]
    [InlineData(MIGRATION_ZORVIK_TO_MAINNET, "提币失败", "提币成功", Poor, Empty, NotSet, Wrong)]
    public void Each_result_has_its_own_words_and_an_unknown_one_the_empty_keys(int answer, params string[] texts)
    {
        LogIn(Zone.New());
        // The appended text stands for a result past the known ones: UNMORTGAGE_MINER has six
        // texts for bytes 0 to 5, so byte 6 must show the text of the empty key.
        foreach (var (result, text) in texts.Append(GameL10N.GetText("")).Index())
        {
            server.Answer(answer, (byte)result);
            Assert.Equal(text, player.MessageBox);
            player.Confirm();
        }
    }
}
