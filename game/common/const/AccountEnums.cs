namespace Velmora.Common.Const;

/// <summary>The answer to a login; a member's name is part of its localisation key.</summary>
public enum LoginResult : byte
{
    Failed = 0,
    Success = 1,
    AccountNull = 2,
    PassWordError = 3,
    NameNotExist = 7,
    PNNotExist = 8,
    PNVerifyError = 32,
    PNVerifyExpired = 33,
    PNInvalid = 34,
}

/// <summary>The outcome of redeeming a code.</summary>
public enum RewardResult : byte
{
    Failed = 0,
    Success = 1,
    CodeUnExist = 2,
    CodeUsed = 3,
    GameUnExist = 4,
    PeriodUnExist = 5,
    PeriodRewarded = 6,
    LootUnExist = 7,
}

/// <summary>The ways of counting sign-ins, one bit each.</summary>
public enum SignType
{
    CumulativeSign = 1,
    ContinueSign = 2,
}

/// <summary>The rank lists.</summary>
public enum RankType
{
    PlayerSuanli = 1,
    MinerSuanli = 2,
    Treasure = 3,
}

/// <summary>Why diamonds came or went.</summary>
public enum DiamondBill : byte
{
    None = 0,
    Shopping = 1,
    BuyStrength = 2,
    UpgradeMiner = 3,
    BuyMiner = 4,
    BuyDevice = 5,
    BuyTech = 6,
    BuyTechSpeedOn = 7,
    GM = 21,
    Loot = 50,
    Share = 51,
    Mission = 52,
    CreateRole = 60,
    Mail = 70,
    GamePay = 88,
}

/// <summary>A game master's commands.</summary>
public enum GMCmd
{
    AddExp = 1,
    AddDiamond = 3,
    ResetDailyQuests = 4,
    AddQuest = 5,
    CompleteQuest = 7,
    Loot = 21,
    AddItem = 101,
    AddMiner = 102,
}
