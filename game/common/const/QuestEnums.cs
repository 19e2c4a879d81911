namespace Velmora.Common.Const;

/// <summary>How far a quest has come; a complete one waits to be claimed.</summary>
public enum QuestStatus : byte
{
    None = 0,
    Complete = 1,
    Doing = 2,
    Failed = 3,
    Rewarded = 4,
}

/// <summary>The outcome of accepting a quest.</summary>
public enum QuestAcceptResult : byte
{
    Success = 0,
    Failed_InvalidQuest = 1,
    Failed_LowLevel = 2,
    Failed_Rewarded = 3,
    Failed_Haven = 4,
    Failed_LackTime = 5,
}

/// <summary>The outcome of claiming a quest.</summary>
public enum QuestSubmitResult : byte
{
    Success = 0,
    Failed_InvalidQuest = 1,
    Failed_NotHaven = 2,
    Failed_UnComplete = 3,
    Failed_InventoryNotEnough = 4,
}

/// <summary>Whether a quest is a regular one or belongs to an activity.</summary>
public enum QuestType : byte
{
    None = 0,
    Quest = 1,
    Activity = 2,
}

/// <summary>How often a quest starts afresh.</summary>
public enum QuestCycle : byte
{
    Once = 1,
    Day = 2,
    Week = 3,
    Month = 4,
    Loop = 5,
}

/// <summary>How far an objective has come.</summary>
public enum ObjectiveStatus : byte
{
    None = 0,
    Complete = 1,
    Doing = 2,
    Failed = 3,
}

/// <summary>What an objective belongs to.</summary>
public enum ObjectiveParent : byte
{
    Quest = 1,
    Achievement = 2,
}

/// <summary>The deed that an objective counts.</summary>
public enum ObjectiveType : byte
{
    None = 0,
    CollectItem = 1,
    Sign = 2,
    AddStrength = 3,
    SurveyPit = 4,
    BuyGoods = 5,
    CompleteQuest = 6,
    UpgradeMiner = 7,
    UseMiner = 8,
    Mining = 9,
    UseDevice = 10,
    Promote = 11,
}
