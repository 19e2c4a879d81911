namespace Velmora.Common.Const;

/// <summary>The way in which a pit is surveyed.</summary>
public enum SurveyType : byte
{
    Normal = 1,
}

/// <summary>Where an amount of the own token came from.</summary>
public enum ProduceType : byte
{
    Mining = 1,
}

/// <summary>What a row of the random content table is a piece of.</summary>
public enum RandomContentType : byte
{
    None = 0,
    MinerNamePrefix = 1,
    MinerNameSuffix = 2,
}

/// <summary>The state of a technology in the role's table.</summary>
public enum ResearchStatus : byte
{
    Researching = 1,
    Researched = 2,
    Forget = 3,
}

/// <summary>The answer to a research request.</summary>
public enum ResearchResult : byte
{
    Sucesse = 1,
    Faild = 2,
    Faild_Researching = 3,
    Faild_Researched = 4,
    Faild_NoRequire = 5,
    Faild_RequireResearching = 6,
}

/// <summary>The answer to a robbery.</summary>
public enum RobStatus : byte
{
    Success = 1,
    Failed = 2,
    Failed_LowReserves = 3,
}
