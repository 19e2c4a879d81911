namespace Corvane.Construct.Config;

/// <summary>The schema of all object types, read from a folder of XML files and read-only afterwards.</summary>
public sealed partial class CDefine(string resource_path)
{
    public const string OBJECTS_PATH = "object/objects.xml";
    public const string MARK_NAME = "name";
    public const string MARK_TYPE = "type";
    public const string MARK_FIELDS = "fields";
    public const string MARK_TABLES = "tables";
    public const string MARK_INCLUDES = "includes";
    public const string MARK_PATH = "path";
    public const string MARK_SAVE = "save";
    public const string MARK_SYNC = "sync";
    public const string MARK_COLS = "cols";
    public const string MARK_INDEX = "index";
    public const string MARK_DESC = "desc";
    public const string MARK_PRIORITY = "priority";
    public const string MARK_SELF = "self";
    public const string MARK_ROOT = "root";
    public const string MARK_ROW = "row";

    private readonly OrderedDictionary<string, CObjectDef> _ObjectDic = [];
    private readonly string _ResourcePath = resource_path;
    private CObjectDef[]? _Objects;

    public static CDefine Load(string resource_path)
    {
        var define = new CDefine(resource_path);
        define.LoadObjects();
        return define;
    }

    public void AddObject(string class_name, CObjectDef define)
    {
        if (!_ObjectDic.TryAdd(class_name, define))
            throw new InvalidDataException($"Object {class_name} is exist");
    }

    public CObjectDef? GetObject(string? class_name) =>
        class_name is null ? null : _ObjectDic.GetValueOrDefault(class_name);

    public CObjectDef[] GetObjects() => _Objects ??= [.. _ObjectDic.Values];
}
