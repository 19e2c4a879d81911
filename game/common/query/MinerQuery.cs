using Corvane.Construct.Config;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>One kind of miner.</summary>
public sealed class MinerData : QueryRow<int>
{
    public override int Entry => Int(MinerDataDef.entry);
    public string Title => Text(MinerDataDef.title);
    public Quality Quality => (Quality)Byte(MinerDataDef.quality);
    public int MaxLevel => Int(MinerDataDef.max_level);
    public string IconId => Text(MinerDataDef.icon_id);
    public string ModelId => Text(MinerDataDef.model_id);
    public string Desc => Text(MinerDataDef.desc);

    /// <summary>What a miner of this quality is called before being hired and named.</summary>
    public string Rank => QualityQuery.EvaluateContent(Quality, QualityEvaluate.Miner);
}

/// <summary>The miner table.</summary>
public sealed class MinerQuery : CQuery<int, MinerData>;

/// <summary>The column names of the miner table.</summary>
public static class MinerDataDef
{
    public const string entry = "entry";
    public const string beizhu = "beizhu";
    public const string title = "title";
    public const string quality = "quality";
    public const string max_level = "max_level";
    public const string icon_id = "icon_id";
    public const string model_id = "model_id";
    public const string desc = "desc";
}
