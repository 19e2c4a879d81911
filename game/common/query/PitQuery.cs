/*
 * Reads the kinds of pit and indexes them by the survey type that can find them. OnLoadFinish
 * fills the static index from the loaded rows, and GetWeights answers from it, giving an empty
 * list for a survey type without pits. Drawing one of the weighted pits is left to the caller.
 */
using Corvane.Construct.Config;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>One kind of pit.</summary>
public sealed class PitData : QueryRow<int>
{
    public override int Entry => Int(PitDataDef.entry);
    public string Name => Text(PitDataDef.name);
    public int BaseCforce => Int(PitDataDef.base_cforce);
    /// <summary>
    /// Read from the map directly, because the row helpers cover only byte, int and text.
    /// </summary>
    public decimal Reserves => Map.Get<decimal>(PitDataDef.reserves);
    public int MinerLimit => Int(PitDataDef.miner_limit);
    public int CforceLimit => Int(PitDataDef.cforce_limit);
    public SurveyType SurveyType => (SurveyType)Byte(PitDataDef.survey_type);
    public int SurveyWeight => Int(PitDataDef.survey_weight);
    public string ArtId => Text(PitDataDef.art_id);
}

/// <summary>The pit table.</summary>
public sealed class PitQuery : CQuery<int, PitData>, IDataQuery
{
    private static Dictionary<SurveyType, IReadOnlyList<(int Entry, int Weight)>> _weights = [];

    /// <summary>The pits that a survey can find, each with the weight of its chance.</summary>
    public static IReadOnlyList<(int Entry, int Weight)> GetWeights(SurveyType survey) =>
        _weights.GetValueOrDefault(survey) ?? [];

    /// <summary>
    /// Pits 1 and 2 with the same survey type and weights 30 and 70 become the list (1, 30), (2,
    /// 70). Weights are copied as they stand, so a zero stays in the list.
    /// </summary>
    public void OnLoadFinish() =>
        _weights = GetAll().IndexBy(pit => pit.SurveyType, pit => (pit.Entry, pit.SurveyWeight));
}

/// <summary>The column names of the pit table.</summary>
public static class PitDataDef
{
    public const string entry = "entry";
    public const string name = "name";
    public const string desc = "desc";
    public const string model_id = "model_id";
    public const string level = "level";
    public const string base_cforce = "base_cforce";
    public const string reserves = "reserves";
    public const string miner_limit = "miner_limit";
    public const string cforce_limit = "cforce_limit";
    public const string survey_type = "survey_type";
    public const string survey_weight = "survey_weight";
    public const string art_id = "art_id";
}
