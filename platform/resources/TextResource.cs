namespace Tessaro.Platform;

/// <summary>A resource that the platform does not interpret.</summary>
public sealed record TextResource(byte[] Bytes);
