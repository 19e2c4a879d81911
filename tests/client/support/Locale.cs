using System.Globalization;

namespace Tessaro.Client.Tests;

/// <summary>Gives the test's own flow a culture until disposed; other threads and later tests keep theirs.</summary>
public sealed class Locale : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    private Locale(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public static Locale Use(string name) => new(name);

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
