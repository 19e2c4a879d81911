using static System.FormattableString;

namespace Corvane.Construct.Helper;

/// <summary>Permission sets as 64-bit codes in which each permission (auth) is one power of two.</summary>
public static class CBitHelper
{
    private const long MaxAuth = 1L << 62;

    /// <summary>True when at most one bit is set, so also for 0.</summary>
    public static bool IsBinPower(long n) => (n & (n - 1)) == 0;

    /// <summary>2 to the power of <paramref name="x"/>, for 0 to 62.</summary>
    public static long GetBinPower(int x) => (long)Math.Pow(2, x);

    public static string GetBin(long n) => Convert.ToString(n, toBase: 2);

    public static long GenAuthCode(params long[]? arr) =>
        arr?.Aggregate(0L, AddAuth) ?? throw new ArgumentException("权限值数组不允许为空,Brimel.BinAuth.GenAuthCode()");

    public static long AddAuth(long authCode, long auth)
    {
        CheckAuth(auth);
        return authCode | auth;
    }

    public static long RemoveAuth(long authCode, long auth)
    {
        CheckAuth(auth);
        return authCode & ~auth;
    }

    public static bool IsHasAuth(long authCode, long auth)
    {
        CheckBinPower(auth);
        return authCode > 0 && auth > 0 && (authCode & auth) == auth;
    }

    private static void CheckAuth(long auth)
    {
        CheckBinPower(auth);
        if (auth is < 0 or > MaxAuth)
            throw new ArgumentException(Invariant($"鉴权值 {auth} 应大于 0 小于 {MaxAuth}"));
    }

    private static void CheckBinPower(long auth)
    {
        if (!IsBinPower(auth))
            throw new ArgumentException(Invariant($"值 {auth} 为无效的鉴权码不是2的幂级"));
    }
}
