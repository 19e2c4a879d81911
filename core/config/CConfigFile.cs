using Corvane.Construct.Helper;

namespace Corvane.Construct.Config;

/// <summary>Reads definition and table files down to their root element.</summary>
internal static class CConfigFile
{
    /// <summary>Reads a file that is enciphered while the configuration cipher is on.</summary>
    public static CXMLNode Read(string path)
    {
        var text = File.ReadAllText(path);
        return new CXMLDocument(CDataHelper.EnableEncrypt ? CDataHelper.Decipher(text) : text).RootNode;
    }

    public static CXMLNode ReadPlain(string path) => new CXMLDocument(File.ReadAllText(path)).RootNode;
}
