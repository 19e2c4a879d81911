/*
 * Turns an attribute's text into a value of a requested type. The type decides the route: arrays
 * are split and each part is read by the same method, strings are returned as they are, value
 * types are parsed, and the rest is loaded as a resource. The private parser reports failure as
 * null, which becomes a fault raised through the attribute's origin.
 */
using System.Globalization;
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Reads attribute texts as values.</summary>
/// <remarks>
/// Numbers are set apart by blanks, and one stands for all of a vector's; edges are one number, "x y" or
/// "left top right bottom"; array elements are set apart by commas; any other class is a resource, by its path.
/// </remarks>
internal static class TemplateValues
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static T As<T>(this TemplateAttribute attribute) => (T)attribute.As(typeof(T));

    public static object As(this TemplateAttribute attribute, Type type)
    {
        // The parser matches on the type's own name, so a nullable type has to be unwrapped first.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.GetElementType() is { } element)
        {
            var parts = attribute.Value.Split(',', Tidy);
            // Each part travels in a copy of the attribute, so a fault quotes just the failing
            // element. For Vector2[], "1 2, 3 4" gives two vectors.
            return ArrayOf(element, parts.Select(part => (attribute with { Value = part }).As(element)));
        }

        if (type == typeof(string))
            return attribute.Value;
        if (type.IsValueType)
        {
            return Parse(attribute.Value, type)
                ?? throw attribute.Origin.Fault($"{attribute.Name}=\"{attribute.Value}\" is no {type.Name}.");
        }

        var resource = Load(attribute);
        // A null resource fails this test too, so missing and wrongly typed ones raise the same
        // fault.
        return type.IsInstanceOfType(resource)
            ? resource
            : throw attribute.Origin.Fault($"There is no {type.Name} \"{attribute.Value}\".");
    }

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Creates the array with its real element type, since an object[] could not be cast to, say,
    /// float[]; CopyTo unboxes the values.
    /// </summary>
    public static Array ArrayOf(Type element, IEnumerable<object> values)
    {
        var source = values.ToArray();
        var array = Array.CreateInstance(element, source.Length);
        source.CopyTo(array, 0);
        return array;
    }

    private static object? Load(TemplateAttribute path)
    {
        try
        {
            return Resources.Load(path.Value);
        }
        catch (Exception fault) when (fault is not TemplateException)
        {
            // Other exceptions are rethrown with the attribute's origin; a TemplateException
            // passes through unchanged.
            throw path.Origin.Fault($"\"{path.Value}\" cannot be read: {fault.Message}");
        }
    }

    private static object? Parse(string text, Type type)
    {
        if (type.IsEnum)
            return Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out var member) ? member : null;

        // When the text is not all numbers, the list patterns fail on null and the result is null.
        // A wrong count of numbers ends the same way. For Edges, "10 20" means 10 left and right,
        // 20 top and bottom.
        return (type.Name, Numbers(text)) switch
        {
            (nameof(Boolean), _) when bool.TryParse(text, out var flag) => flag,
            (nameof(Color), _) when Color.TryParse(text, out var color) => color,
            (nameof(Int32), _) when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
            (nameof(Single), [var number]) => number,
            (nameof(Vector2), [var all]) => new Vector2(all),
            (nameof(Vector2), [var x, var y]) => new Vector2(x, y),
            (nameof(Vector3), [var all]) => new Vector3(all),
            (nameof(Vector3), [var x, var y, var z]) => new Vector3(x, y, z),
            (nameof(Vector4), [var x, var y, var z, var w]) => new Vector4(x, y, z, w),
            (nameof(Edges), [var all]) => new Edges(all, all, all, all),
            (nameof(Edges), [var x, var y]) => new Edges(x, y, x, y),
            (nameof(Edges), [var left, var top, var right, var bottom]) => new Edges(left, top, right, bottom),
            _ => null,
        };
    }

    private static float[]? Numbers(string text)
    {
        var words = Words(text);
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            // The invariant culture keeps "0.5" the same number under any system language. One bad
            // word rejects the whole text.
            if (!float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return numbers;
    }
}
