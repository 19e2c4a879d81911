using System.Globalization;
using Corvane.Construct.Helper;

namespace Corvane.Construct.Tests.Helpers;

/// <summary>Base of tests that move the clock or change the cipher, zone or locale: they run alone.</summary>
[Collection(nameof(ProcessWideState))]
public abstract class ProcessWideState : IDisposable
{
    private readonly DeviceZone _zone = new();
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public virtual void Dispose()
    {
        CTimeHelper.Collabrate(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        CDataHelper.EnableEncrypt = false;
        CultureInfo.CurrentCulture = _culture;
        _zone.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void UseTimeZone(string name) => DeviceZone.Use(name);

    protected static void UseCipher()
    {
        CDataHelper.EncryptCode = "0123456789abcdef";
        CDataHelper.EnableEncrypt = true;
    }

    /// <summary>A locale with a decimal comma and the day before the month.</summary>
    protected static void UseForeignLocale()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = culture;
    }

    [CollectionDefinition(nameof(ProcessWideState), DisableParallelization = true)]
    public sealed class Alone;
}
