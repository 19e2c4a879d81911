namespace Tessaro.Common;

/// <summary>The period that a rank list covers.</summary>
public enum RankCycle : byte
{
    Day = 1,
    Week = 2,
    Month = 3,
    Year = 4,
}

/// <summary>The outcome of a friend request.</summary>
public enum FriendingResult : byte
{
    Failed = 0,
    Success = 1,
}

/// <summary>What a chat message holds.</summary>
public enum MessageType : byte
{
    Text = 0,
    Link = 1,
    Image = 2,
}
