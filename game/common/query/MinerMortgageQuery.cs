using Corvane.Construct.Config;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>One contract under which a miner can be had for tokens.</summary>
public sealed class MinerMortgageData : QueryRow<long>
{
    public override long Entry => Map.Get<long>(MinerMortgageDataDef.contract_id);
    public int MinerEntry => Int(MinerMortgageDataDef.miner_entry);
    public TokenID TokenId => (TokenID)Int(MinerMortgageDataDef.token_id);
    public decimal TokenValue => Map.Get<decimal>(MinerMortgageDataDef.token_value);
    public int Days => Int(MinerMortgageDataDef.days);
}

/// <summary>The miner mortgage table.</summary>
public sealed class MinerMortgageQuery : CQuery<long, MinerMortgageData>;

/// <summary>The column names of the miner mortgage table.</summary>
public static class MinerMortgageDataDef
{
    public const string contract_id = "contract_id";
    public const string miner_entry = "miner_entry";
    public const string token_id = "token_id";
    public const string token_value = "token_value";
    public const string days = "days";
}
