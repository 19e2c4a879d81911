namespace Tessaro.Platform;

/// <summary>Reaches the Android framework's classes by name. Its objects are opaque to the caller.</summary>
public interface IAndroidBridge
{
    object CurrentActivity { get; }

    object New(string className, params object[] arguments);

    T GetStatic<T>(string className, string field);

    T CallStatic<T>(string className, string method, params object[] arguments);

    T Call<T>(object target, string method, params object[] arguments);

    void Call(object target, string method, params object[] arguments);
}
