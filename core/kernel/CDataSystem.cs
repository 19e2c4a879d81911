/*
 * Routes object, field and table changes to handlers filed under a type name, the event and, where
 * it applies, a field or table name. Registration files a handler under just the type given.
 * Inheritance is resolved on dispatch instead: each callback walks the chain from BaseTypesFirst
 * and calls the handlers of every type on it.
 */
using Corvane.Construct.Data;
using Corvane.Construct.Interface;

namespace Corvane.Construct.System;

/// <summary>The handlers of object, field and table changes. Those of a base type also hear derived types.</summary>
public sealed class CDataSystem(IKernel kernel)
{
    private readonly CEventSystem<(string Type, string Field, FieldEvent Event)> _FieldEvents = new();
    private readonly CEventSystem<(string Type, string Table, TableEvent Event)> _TableEvents = new();
    private readonly CEventSystem<(string Type, ObjectEvent Event)> _ObjectEvents = new();
    private readonly IKernel _IKernel = kernel;

    /// <summary>
    /// The same handler twice under one key throws, but under a base and a derived type it is
    /// accepted and runs twice for the derived one.
    /// </summary>
    public void RegisterObject(string object_type, ObjectEvent object_event, CEventCallback handler, int priority) =>
        _ObjectEvents.Register((object_type, object_event), handler, priority);

    public void RegisterField(
        string object_type, string field_name, FieldEvent field_event, CEventCallback handler, int priority) =>
        _FieldEvents.Register((object_type, field_name, field_event), handler, priority);

    public void RegisterTable(
        string object_type, string table_name, TableEvent table_event, CEventCallback handler, int priority) =>
        _TableEvents.Register((object_type, table_name, table_event), handler, priority);

    public void CallbackObject(Cuid cuid, string? object_type, ObjectEvent object_event, CDataList args)
    {
        // Priority orders handlers within one type only: a base type's handler of priority 1 still
        // runs before a derived type's of priority 9.
        foreach (var type in BaseTypesFirst(object_type))
            _ObjectEvents.Callback((type, object_event), _IKernel, cuid, args);
    }

    public void CallbackField(Cuid cuid, string field_name, FieldEvent field_event, CDataList args)
    {
        // The type is looked up once, before the first handler runs, so a handler that destroys
        // the object does not cut the walk short.
        foreach (var type in BaseTypesFirst(_IKernel.GetType(cuid)))
            _FieldEvents.Callback((type, field_name, field_event), _IKernel, cuid, args);
    }

    public void CallbackTable(Cuid cuid, string table_name, TableEvent table_event, CDataList args)
    {
        foreach (var type in BaseTypesFirst(_IKernel.GetType(cuid)))
            _TableEvents.Callback((type, table_name, table_event), _IKernel, cuid, args);
    }

    public void Clear()
    {
        _FieldEvents.Clear();
        _TableEvents.Clear();
        _ObjectEvents.Clear();
    }

    /// <summary>The type's most basic ancestor down to the type itself; nothing for an undefined type.</summary>
    private IEnumerable<string> BaseTypesFirst(string? type)
    {
        if (type is null || _IKernel.GetObjectDef(type) is not { InheritList: var ancestors })
            yield break;

        // InheritList has the nearest ancestor first, so it is read backwards: for C with the list
        // B, A this yields A, B, C.
        for (var i = ancestors.Count - 1; i >= 0; i--)
            yield return ancestors.String(i);
        yield return type;
    }
}
