namespace Corvane.Construct.Config;

/// <summary>The text is not XML of the subset that <see cref="CXMLDocument"/> reads.</summary>
public sealed class XMLParsingException(string message) : Exception(message);
