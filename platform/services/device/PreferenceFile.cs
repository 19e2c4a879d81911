/*
 * Keeps the preferences in memory and mirrors them to one JSON file. The constructor reads the
 * file once, Find answers from the dictionary, and Store changes an entry and rewrites the whole
 * file. Disk errors end in Try, which logs them, so the entries in memory remain usable when the
 * file is not.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tessaro.Platform;

/// <summary>
/// The names go into the file, so renaming a member makes files that hold the old name fail to
/// parse and be set aside.
/// </summary>
internal enum PreferenceKind
{
    Int,
    Float,
    String,
}

internal readonly record struct Preference(PreferenceKind Kind, string Value);

/// <summary>The preferences on disk. Trouble with the file is logged and never stops the application.</summary>
internal sealed partial class PreferenceFile(string location)
{
    /// <summary>
    /// An entry reads "volume": { "kind": "float", "value": "0.5" }.
    /// </summary>
    private static readonly JsonTypeInfo<Dictionary<string, Preference>> Format =
        new Json(new(JsonSerializerDefaults.Web)
        {
            WriteIndented = true,
            Converters = { new JsonStringEnumConverter<PreferenceKind>(JsonNamingPolicy.CamelCase) },
        }).DictionaryStringPreference;

    private readonly Dictionary<string, Preference> _entries = Read(location);

    public string Location => location;

    public Preference? Find(string key) => _entries.TryGetValue(key, out var entry) ? entry : null;

    /// <summary>Writes at once: changes are rare and small, and the application has no orderly shutdown.</summary>
    public void Store(string key, Preference entry)
    {
        if (Find(key) == entry)
            return;
        // Changed before the write, so that after a failed write the value still holds for this
        // run, and the next changed entry saves it as well.
        _entries[key] = entry;

        // Written aside and then renamed, so that a crash leaves either the old file or the new one.
        var draft = $"{location}.{Environment.ProcessId}.new";
        Try($"write {location}", () =>
        {
            new FileInfo(location).Directory?.Create();
            File.WriteAllBytes(draft, JsonSerializer.SerializeToUtf8Bytes(_entries, Format));
            File.Move(draft, location, overwrite: true);
        });
    }

    /// <summary>
    /// A missing, unreadable or damaged file gives an empty dictionary, as does one that holds only
    /// a JSON null.
    /// </summary>
    private static Dictionary<string, Preference> Read(string location)
    {
        Dictionary<string, Preference>? entries = null;
        if (File.Exists(location))
            Try($"read {location}", () => entries = ParseOrSetAside(location));
        return entries ?? [];
    }

    private static Dictionary<string, Preference>? ParseOrSetAside(string location)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(location), Format);
        }
        catch (JsonException damage)
        {
            var aside = location + ".damaged";
            // Replaces a file set aside earlier. If the move itself fails, the caller's Try logs
            // that and the damaged file stays in place.
            File.Move(location, aside, overwrite: true);
            Log.Warning($"The preferences were damaged and have been set aside as {aside}: {damage.Message}");
            return null;
        }
    }

    private static void Try(string task, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {task}: {error.Message}");
        }
    }

    [JsonSerializable(typeof(Dictionary<string, Preference>))]
    private sealed partial class Json : JsonSerializerContext;
}
