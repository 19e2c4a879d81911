/*
 * Checks permission codes kept as bits of a long: building, adding, removing and asking for them.
 * A permission has to be a single bit or zero, and other values throw with an exact message.
 */
using static Corvane.Construct.Helper.CBitHelper;

namespace Corvane.Construct.Tests.Helpers;

public sealed class BitHelperTests
{
    [Fact]
    public void Permissions_are_added_and_removed_bit_by_bit()
    {
        Assert.Equal("1011", GetBin(GenAuthCode(1, 2, 8)));
        Assert.Equal(5, AddAuth(5, 0));
        Assert.Equal((1L << 62) + 1, AddAuth(1, GetBinPower(62)));
        // Removing 4 twice still leaves 1, so the bit is cleared and not subtracted.
        Assert.Equal(1, RemoveAuth(RemoveAuth(5, 4), 4));
    }

    /// <summary>
    /// A negative code has no permissions, even though -1 has each bit set.
    /// </summary>
    [Theory]
    [InlineData(5, 4, true)]
    [InlineData(5, 2, false)]
    [InlineData(5, 0, false)]
    [InlineData(-1, 1, false)]
    [InlineData(5, long.MinValue, false)]
    public void A_code_has_the_permissions_whose_bit_is_set(long code, long auth, bool has) =>
        Assert.Equal(has, IsHasAuth(code, auth));

    [Fact]
    public void A_value_that_is_no_permission_is_refused()
    {
        static string Failure(Func<object> call) => Assert.Throws<ArgumentException>(call).Message;

        Assert.Equal("值 6 为无效的鉴权码不是2的幂级", Failure(() => AddAuth(0, 6)));
        Assert.Equal("值 3 为无效的鉴权码不是2的幂级", Failure(() => IsHasAuth(5, 3)));
        Assert.Equal(
            "鉴权值 -9223372036854775808 应大于 0 小于 4611686018427387904", Failure(() => RemoveAuth(0, long.MinValue)));
        Assert.Equal("权限值数组不允许为空,Brimel.BinAuth.GenAuthCode()", Failure(() => GenAuthCode(null)));
    }
}
