using Tessaro.Platform;

namespace Tessaro.Client.Helper;

/// <summary>Stored preferences, with booleans kept as integers and enumerations by name.</summary>
public sealed class UPrefsHelper
{
    public static bool Exists(string key) => Preferences.Has(key);

    public static bool GetBool(string key) => Preferences.GetInt(key) != 0;

    public static int GetInt(string key) => Preferences.GetInt(key);

    public static float GetFloat(string key) => Preferences.GetFloat(key);

    public static string GetString(string key) => Preferences.GetString(key);

    public static T GetEnum<T>(string key) where T : struct, Enum =>
        Preferences.GetString(key) is { Length: > 0 } name ? Enum.Parse<T>(name) : default;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static void SetEnum<T>(string key, T value) where T : struct, Enum =>
        Preferences.SetString(key, value.ToString());
}
