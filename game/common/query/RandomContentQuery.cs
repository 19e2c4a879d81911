/*
 * Supplies random pieces of names by type. OnLoadFinish lists the row ids under each type, and
 * Random picks one id from such a list and fetches its row for the text.
 */
using Corvane.Construct.Config;
using Corvane.Construct.Helper;
using Velmora.Common.Const;

namespace Velmora.Common.Query;

/// <summary>One piece of a random name.</summary>
public sealed class RandomContentData : QueryRow<int>
{
    public override int Entry => Int(RandomContentDataDef.id);
    public RandomContentType Type => (RandomContentType)Byte(RandomContentDataDef.type);
    public string Content => Text(RandomContentDataDef.content);
}

/// <summary>The random content table.</summary>
public sealed class RandomContentQuery : CQuery<int, RandomContentData>, IDataQuery
{
    private static Dictionary<RandomContentType, IReadOnlyList<int>> _byType = [];

    public static IReadOnlyList<int>? GetContents(RandomContentType type) => _byType.GetValueOrDefault(type);

    /// <summary>
    /// The empty text comes back for a type without rows. A listed type has at least one id, so the
    /// random pick does not get an empty list.
    /// </summary>
    public static string Random(RandomContentType type) =>
        GetContents(type) is { } ids ? GetData(CMathHelper.CalculateRandomObject(ids))?.Content ?? "" : "";

    /// <summary>
    /// The index holds ids rather than texts, which is why Random needs GetData afterwards.
    /// </summary>
    public void OnLoadFinish() => _byType = GetAll().IndexBy(row => row.Type, row => row.Entry);
}

/// <summary>The column names of the random content table.</summary>
public static class RandomContentDataDef
{
    public const string id = "id";
    public const string type = "type";
    public const string content = "content";
}
