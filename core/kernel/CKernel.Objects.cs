/*
 * Keeps objects in _ObjectSystem and takes them through create or load, entry, leave and destroy.
 * Each step tells the handlers in _DataSystem first and then offers the change to the sync hooks,
 * so hooks see what the handlers have altered. Entry, Leave and Destroy do nothing for a Cuid that
 * is not stored.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Kernel;

// The object store and the life of an object.
public sealed partial class CKernel
{
    public bool Exists(Cuid cuid) => _ObjectSystem.Find(cuid);

    public CObject? GetObject(Cuid cuid) => _ObjectSystem.Get(cuid);

    public string GetType(Cuid cuid) => GetObject(cuid)?.Type ?? "";

    /// <summary>Whether the object has ever entered; leaving does not reset it.</summary>
    public bool IsActivated(Cuid cuid) => GetObject(cuid) is { Activated: true };

    /// <summary>
    /// A null or empty type selects all types. Objects without a definition, or with one not marked
    /// Sync, are left out; equal priorities keep the store's order.
    /// </summary>
    public CDataList GetObjects(string? type) => new(
        from o in _ObjectSystem.GetObjects()
        where string.IsNullOrEmpty(type) || o.Type == type
        let define = GetObjectDef(o.Type)
        where define is { Sync: true }
        orderby define.Priority descending
        select CData.Create(o));

    public Cuid Create(Cuid cuid, string define, CDataList args)
    {
        if (_ObjectSystem.Create(cuid, define) is not { } o)
            return Cuid.Empty;

        // The arguments reach the handlers only; the sync hooks get just the Cuid and the event.
        RaiseObjectEvent(o, ObjectEvent.OnCreate, args);
        return cuid;
    }

    /// <summary>
    /// Any Cuid will do for root: its Root is carried over and combined with a new Guid.
    /// </summary>
    public Cuid Create(string define, Cuid root, CDataList args) =>
        Create(Cuid.New(root.Root, Guid.NewGuid()), define, args);

    public Cuid Load(CObject? o)
    {
        if (o is null)
            return Cuid.Empty;

        // Removing empties an object, which must not happen to the very one being loaded.
        if (GetObject(o.Cuid) is { } stored && stored != o)
            _ObjectSystem.Remove(o.Cuid);
        _ObjectSystem.Add(o);

        RaiseObjectEvent(o, ObjectEvent.OnLoad, CDataList.Empty);
        return o.Cuid;
    }

    public void Entry(Cuid cuid)
    {
        if (GetObject(cuid) is not { } o)
            return;

        // Not done through RaiseObjectEvent, because Activated changes between the two calls: on a
        // first entry handlers still find it false, hooks already true. Hooks also get the object
        // itself as a third cell.
        _DataSystem.CallbackObject(o.Cuid, o.Type, ObjectEvent.OnEntry, CDataList.Empty);
        o.Activated = true;
        CallbackObjectData(o.Cuid, ObjectEvent.OnEntry, new CDataList().Add(o));
    }

    public void Leave(Cuid cuid)
    {
        // The object stays in the store and can enter again.
        if (GetObject(cuid) is { } o)
            RaiseObjectEvent(o, ObjectEvent.OnLeave, CDataList.Empty);
    }

    public void Destroy(Cuid cuid)
    {
        if (GetObject(cuid) is not { } o)
            return;

        // Must come before the removal, which empties the object: handlers and hooks can still
        // read it here. If one throws, the object stays stored.
        RaiseObjectEvent(o, ObjectEvent.OnDestroy, CDataList.Empty);
        _ObjectSystem.Remove(cuid);
    }

    /// <summary>Empties the store without an event; handlers, hooks, modules and timers stay.</summary>
    public void ClearObjects() => _ObjectSystem.Clear();

    private void RaiseObjectEvent(CObject o, ObjectEvent object_event, CDataList args)
    {
        _DataSystem.CallbackObject(o.Cuid, o.Type, object_event, args);
        CallbackObjectData(o.Cuid, object_event, CDataList.Empty);
    }

    private void CallbackObjectData(Cuid cuid, ObjectEvent object_event, CDataList result) =>
        Offer(SyncType.Object, cuid, new CDataList().Add(cuid).Add((byte)object_event).Append(result));
}
