namespace Tessaro.Platform;

/// <summary>A faulty template; the message gives file, line and reason.</summary>
public sealed class TemplateException(string file, int line, string reason) : Exception($"{file}({line}): {reason}");
