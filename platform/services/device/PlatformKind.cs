namespace Tessaro.Platform;

/// <summary>The kind of system that the application runs on.</summary>
public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
    Web,
}
