namespace Corvane.Construct.Config;

/// <summary>One attribute of a tag, name and value exactly as they stand in the text.</summary>
public sealed record CXMLAttribute(string Name, string Value);
