namespace Velmora.Common.Const;

/// <summary>The chain tokens; a member's name is shown to the player.</summary>
public enum TokenID
{
    ETH = 1,
    ZORVIK = 666,
    PEXO = 888,
}

/// <summary>The answer to buying a product.</summary>
public enum GamePayResult : byte
{
    Fail = 0,
    Success = 1,
    TokenUnEnough = 2,
    ProductExpired = 3,
    ProductUnExist = 4,
    TradeCodeNull = 5,
    TradeCodeError = 6,
    TradeCodeNotSet = 7,
}

/// <summary>The answer to taking a contract.</summary>
public enum MortgageResult : byte
{
    Fail = 0,
    Success = 1,
    TokenUnEnough = 2,
    Expired = 3,
    UnExist = 4,
    TradeCodeNull = 5,
    TradeCodeError = 6,
    TradeCodeNotSet = 7,
    FullMiners = 8,
}

/// <summary>The answer to redeeming a contract.</summary>
public enum UnMortgageResult : byte
{
    Fail = 0,
    Success = 1,
    UnExist = 2,
    TradeCodeNull = 3,
    TradeCodeNotSet = 4,
    TradeCodeError = 5,
}

/// <summary>The answer to a withdrawal.</summary>
public enum MigrationResult : byte
{
    Fail = 0,
    Success = 1,
    TokenUnEnough = 2,
    TradeCodeNull = 3,
    TradeCodeNotSet = 4,
    TradeCodeError = 5,
}
