/*
 * Finds the word for a quality, which depends on what is being judged, such as a miner.
 * OnLoadFinish indexes the rows by the pair of evaluate type and quality, and EvaluateContent
 * looks the pair up.
 */
using Corvane.Construct.Config;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>The word for one quality of a miner or device.</summary>
public sealed class QualityData : QueryRow<int>
{
    public override int Entry => Int(QualityDataDef.serial);
    public Quality Quality => (Quality)Byte(QualityDataDef.quality);
    public QualityEvaluate EvaluateType => (QualityEvaluate)Byte(QualityDataDef.evaluate_type);
    public string EvaluateContent => Text(QualityDataDef.evaluate_content);
}

/// <summary>The quality table.</summary>
public sealed class QualityQuery : CQuery<int, QualityData>, IDataQuery
{
    private static Dictionary<(QualityEvaluate, Quality), IReadOnlyList<string>> _words = [];

    /// <summary>
    /// An unknown pair gives the empty text. Index 0 is always present, since grouping makes no
    /// empty list, and where several rows share a pair the first one loaded wins.
    /// </summary>
    public static string EvaluateContent(Quality quality, QualityEvaluate evaluate) =>
        _words.GetValueOrDefault((evaluate, quality))?[0] ?? "";

    public void OnLoadFinish() =>
        _words = GetAll().IndexBy(row => (row.EvaluateType, row.Quality), row => row.EvaluateContent);
}

/// <summary>The column names of the quality table.</summary>
public static class QualityDataDef
{
    public const string serial = "serial";
    public const string quality = "quality";
    public const string evaluate_type = "evaluate_type";
    public const string evaluate_content = "evaluate_content";
}
