/*
 * Reads the constants of an opcode class by reflection, once its table is first asked for, and
 * answers later lookups from the cache. ToName and Contains keep separate tables, but both reach
 * them through TableOf, which fills them from Constants and ValueOf.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Construct.Helper;

/// <summary>Names opcodes for the log, from a class whose public integer constants are the opcodes.</summary>
public static class COpcodeHelper
{
    private static readonly Lock initLock = new();

    // Concurrent, since lookups do not take the lock.
    private static readonly ConcurrentDictionary<Type, Dictionary<int, string>> _IntToNames = new();
    private static readonly ConcurrentDictionary<Type, HashSet<int>> _OpcodeSet = new();

    /// <summary>Fails when two constants of <typeparamref name="T"/> share a value.</summary>
    public static string ToName<T>(int opcode) =>
        TableOf(typeof(T), _IntToNames, type => Constants(type).ToDictionary(ValueOf, constant => constant.Name))
            .GetValueOrDefault(opcode, "[UNKOWN]");

    /// <summary>
    /// A set takes repeated values, so this also works for a type whose duplicates make ToName
    /// fail.
    /// </summary>
    public static bool Contains<T>(int opcode) =>
        TableOf(typeof(T), _OpcodeSet, type => [.. Constants(type).Select(ValueOf)]).Contains(opcode);

    private static TTable TableOf<TTable>(
        Type type, ConcurrentDictionary<Type, TTable> tables, Func<Type, TTable> build)
    {
        if (tables.TryGetValue(type, out var table))
            return table;

        // Nothing is stored when build throws, so the next call tries again and fails the same
        // way.
        lock (initLock)
            return tables[type] = build(type);
    }

    private static IEnumerable<FieldInfo> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(field => field is { IsLiteral: true, FieldType.IsEnum: false })
            .Where(field => field.GetRawConstantValue() is sbyte or short or int or long);

    /// <summary>
    /// Unboxing to int? matches a boxed int alone: a short or long constant passes the filter above
    /// but throws here, even if its value would fit.
    /// </summary>
    private static int ValueOf(FieldInfo constant) =>
        constant.GetRawConstantValue() as int?
        ?? throw new InvalidCastException($"The opcode {constant.Name} is not a 32-bit integer.");
}
