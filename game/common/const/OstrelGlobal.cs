namespace Tessaro.Common;

/// <summary>What every game on the shared social service agrees on.</summary>
public static class OstrelGlobal
{
    public static readonly Guid ZoneID = Guid.Parse("11111111-2222-3333-4444-555555555555");
}
