namespace Velmora.Common.Object;

/// <summary>Schema names of a miner bought under a mortgage contract.</summary>
public class MortgageMinerObject : MinerObject
{
    public new const string TYPE = "mortgage_miner";

    public new class Fields : MinerObject.Fields
    {
        public const string MORTGAGE_CONTRACT_ID = "mortgage_contract_id";
        public const string MORTGAGE_ID = "mortgage_id";
    }

    public new class Tables : MinerObject.Tables;
}
