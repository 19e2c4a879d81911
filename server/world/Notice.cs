/*
 * Holds the keys that Message.Toast puts into a tip, whether through Player.Toast or a Refusal.
 * The server sends the key and not a text, so a changed value must also change wherever the texts
 * are looked up. As public constants, the values are copied into any assembly compiled against
 * them, which must then be rebuilt too.
 */
namespace Velmora.Server;

/// <summary>The localisation keys of what the server tells the player.</summary>
public static class Notice
{
    public const string LoginFirst = "notice_login_first";
    /// <summary>
    /// The one reply of Refusal.BadRequest, used for ids that the role does not own.
    /// </summary>
    public const string BadRequest = "notice_bad_request";
    public const string ServerError = "notice_server_error";
    public const string NoDiamonds = "notice_no_diamonds";
    /// <summary>
    /// Warehouse.Take appends the item's name from the configuration after this key.
    /// </summary>
    public const string NoItems = "notice_no_items";
    /// <summary>
    /// When a box is opened, this follows a false answer, so the waiting screen also redraws.
    /// </summary>
    public const string MinersFull = "notice_miners_full";
    public const string MinerBusy = "notice_miner_busy";
    public const string MinerMortgaged = "notice_miner_mortgaged";
    public const string MinerTopLevel = "notice_miner_top_level";
    public const string MinerUpgraded = "notice_miner_upgraded";
    public const string MinerFired = "notice_miner_fired";
    public const string MinerLeft = "notice_miner_left";
    public const string StrengthFull = "notice_strength_full";
    public const string Fed = "notice_fed";
    /// <summary>
    /// Sent for an empty pit id; an unknown one gets BadRequest.
    /// </summary>
    public const string NoPit = "notice_no_pit";
    public const string PitFull = "notice_pit_full";
    public const string PitExhausted = "notice_pit_exhausted";
    public const string SlotUnavailable = "notice_slot_unavailable";
    public const string OreGone = "notice_ore_gone";
    public const string Collected = "notice_collected";
    public const string CartArrived = "notice_cart_arrived";
    public const string Found = "notice_found";
    public const string Bought = "notice_bought";
    /// <summary>
    /// Sent after each packing, even if no stack changed.
    /// </summary>
    public const string Packed = "notice_packed";
    public const string AlreadyClaimed = "notice_already_claimed";
    public const string NotEarned = "notice_not_earned";
    public const string AlreadySigned = "notice_already_signed";
    public const string NotResearching = "notice_not_researching";
    public const string ResearchSpedUp = "notice_research_sped_up";
    public const string ResearchDone = "notice_research_done";
    public const string BadCode = "notice_bad_code";
    public const string GiftMailed = "notice_gift_mailed";
    public const string NobodyFound = "notice_nobody_found";
}
