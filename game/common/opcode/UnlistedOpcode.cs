namespace Velmora.Common.Opcode;

/// <summary>The two game requests that <see cref="CustomOpcode"/> does not list.</summary>
public static class UnlistedOpcode
{
    public const int SEARCH_FRIEND = 111;
    public const int OPEN_ACTIVITY = 19996;
}
