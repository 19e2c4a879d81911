using Corvane.Construct.Config;
using Corvane.Construct.Data;
using Corvane.Construct.Interface;

namespace Corvane.Construct.System;

/// <summary>The kernel's object store. It raises no events, and empties every object that leaves it.</summary>
public sealed class CObjectSystem(IKernel kernel)
{
    private readonly SlotMap<Cuid, CObject> _ObjectDic = new(CuidComparer.Instance);
    private readonly IKernel _Kernel = kernel;

    // The last object found: a message and the handlers that it wakes mostly touch one object many times.
    private CObject? _Object;

    public CObject? Get(Cuid cuid)
    {
        if (!IsCached(cuid))
            _Object = _ObjectDic.Get(cuid);
        return _Object;
    }

    public bool Find(Cuid cuid) => IsCached(cuid) || _ObjectDic.Get(cuid) is not null;

    /// <summary>An object already stored under the same identifier stays.</summary>
    public void Add(CObject? o)
    {
        if (o is not null)
            _ObjectDic.TryAdd(o.Cuid, o);
    }

    /// <summary>Generates and stores an object; null for an empty or taken identifier or an unknown type.</summary>
    public CObject? Create(Cuid cuid, string name)
    {
        if (Cuid.IsEmpty(cuid) || Find(cuid) || Gen(name) is not { } o)
            return null;

        o.Cuid = cuid;
        Add(o);
        return o;
    }

    /// <summary>Generates an object with default fields and empty tables, without storing it.</summary>
    public CObject? Gen(string name)
    {
        if (_Kernel.GetObjectDef(name) is not { } define)
            return null;

        var o = new CObject { Type = define.Name };
        foreach (var field in define.GetAllFields())
            CreateField(o, field);
        foreach (var table in define.GetAllTables())
            o.CreateTable(table.Name, table.ColTypes);
        return o;
    }

    public bool Remove(Cuid cuid)
    {
        if (_ObjectDic.Remove(cuid) is not { } o)
            return false;

        o.Clear();
        if (_Object == o)
            _Object = null;
        return true;
    }

    public CObject[] GetObjects() => [.. _ObjectDic.Values];

    public void Clear()
    {
        foreach (var o in _ObjectDic.Values)
            o.Clear();
        _ObjectDic.Clear();
        _Object = null;
    }

    private bool IsCached(Cuid cuid) => _Object is not null && _Object.Cuid == cuid;

    private static CField? CreateField(CObject o, CFieldDef field) => field.Type switch
    {
        DataItem.Bool => o.CreateField(field.Name, CGlobal.NULL_BOOL),
        DataItem.Byte => o.CreateField(field.Name, CGlobal.NULL_BYTE),
        DataItem.Int => o.CreateField(field.Name, CGlobal.NULL_INT),
        DataItem.Float => o.CreateField(field.Name, CGlobal.NULL_FLOAT),
        DataItem.Long => o.CreateField(field.Name, CGlobal.NULL_LONG),
        DataItem.String => o.CreateField(field.Name, CGlobal.NULL_STRING),
        DataItem.Cuid => o.CreateField(field.Name, Cuid.Empty),
        DataItem.Time => o.CreateField(field.Name, DateTime.MinValue),
        DataItem.Guid => o.CreateField(field.Name, Guid.Empty),
        DataItem.BigInt => o.CreateField(field.Name, CBigInt.Zero),
        DataItem.Decimal => o.CreateField(field.Name, CGlobal.NULL_DECIMAL),
        DataItem.Vector2 => o.CreateField(field.Name, CVector2.Zero),
        DataItem.Vector3 => o.CreateField(field.Name, CVector3.Zero),
        DataItem.List => o.CreateField(field.Name, CDataList.Empty),
        _ => null,
    };
}
