namespace Velmora.Testing;

/// <summary>Writes lists of cells as plain values, each of the kind that it has in C#.</summary>
internal static class Cells
{
    public static CDataList Of(params object[] values) => new(values.Select(Plain).Select(Cell));

    /// <summary>The kinds are part of the text, so that an int never passes for a long.</summary>
    public static string Describe(IEnumerable<object?> values) => $"[{string.Join(", ", values.Select(WithKind))}]";

    /// <summary>An enumeration's member travels as its number.</summary>
    public static object Plain(object value) =>
        value is Enum member ? Convert.ChangeType(member, member.GetTypeCode()) : value;

    private static CData Cell(object value) => CData.Create((dynamic)value);

    private static string WithKind(object? value) => FormattableString.Invariant($"{value?.GetType().Name} {value}");
}
