namespace Corvane.Construct.Config;

/// <summary>One section of a profile. Asking for a section or setting that it lacks is an error.</summary>
public class CProfileNode
{
    private readonly Dictionary<string, string> _Attributes = [];
    private readonly Dictionary<string, CProfileNode> _Nodes = [];

    public virtual CProfileNode this[string key] => _Nodes[key];

    public void AddAttr(string key, string value) => _Attributes.Add(key, value);

    public void AddNode(string key, CProfileNode node) => _Nodes.Add(key, node);

    public bool GetBool(string key) => bool.Parse(GetString(key));

    public byte GetByte(string key) => CConfigText.ToByte(GetString(key));

    public int GetInt(string key) => CConfigText.ToInt(GetString(key));

    public long GetLong(string key) => CConfigText.ToLong(GetString(key));

    public float GetFloat(string key) => CConfigText.ToFloat(GetString(key));

    public string GetString(string key) => _Attributes[key];

    public DateTime GetTime(string key) => CConfigText.ToTime(GetString(key));

    public Guid GetGuid(string key) => Guid.Parse(GetString(key));
}
