using Corvane.Construct.Config;
using Corvane.Construct.Data;

namespace Corvane.Construct.Interface;

/// <summary>The store of replicated objects, with its change events, messages, modules and timers.</summary>
/// <remarks>
/// A missing object, field, table or row is no error, nor is a value of the wrong kind: a read gives the default and
/// a write does nothing. A write that changes something runs its handlers before it returns: those of base types
/// first, and within a type by descending priority, then in the order of registration.
/// </remarks>
public interface IKernel
{
    void RCObject(string object_type, ObjectEvent event_enum, CEventCallback handler, int priority = 1);

    /// <summary>The handler receives [old, new].</summary>
    void RCField(
        string object_type, string field_name, FieldEvent event_enum, CEventCallback handler, int priority = 1);

    /// <summary>The handler receives [row, cells…], for one cell [row, col, old, new], for a clear nothing.</summary>
    void RCTable(
        string object_type, string table_name, TableEvent event_enum, CEventCallback handler, int priority = 1);

    void RCCommand(int command, CEventCallback handler, int priority = 1);

    /// <summary>Registers for an incoming custom message.</summary>
    void RCCustom(int custom, CEventCallback handler, int priority = 1);

    /// <summary>Runs the handlers registered with <see cref="RCCommand"/>.</summary>
    void Command(Cuid cuid, int command, CDataList command_msg);

    /// <summary>Offers an outgoing custom message to the sync hooks; <see cref="RCCustom"/> is not involved.</summary>
    void Custom(Cuid cuid, int custom, CDataList custom_msg);

    void SetField<T>(Cuid cuid, string field_name, T value);

    T? GetField<T>(Cuid cuid, string field_name);

    /// <summary>The number of the first row that holds the value in that column, or -1.</summary>
    int FindRow<T>(Cuid cuid, string table_name, int col, T value);

    T? GetRowCol<T>(Cuid cuid, string table_name, int row, int col);

    void SetRowCol<T>(Cuid cuid, string table_name, int row, int col, T value);

    /// <summary>The stored row itself; null for an absent row, the shared empty list for an absent table.</summary>
    CDataList? GetRowValue(Cuid cuid, string table_name, int row);

    /// <summary>The row numbers, as int cells.</summary>
    CDataList GetRows(Cuid cuid, string table_name);

    /// <summary>Stores the list itself under the lowest free row number and returns that number, or -1.</summary>
    int AddRow(Cuid cuid, string table_name, CDataList? value);

    /// <summary>Stores the list itself as that row, whether or not the row exists.</summary>
    void SetRow(Cuid cuid, string table_name, int row, CDataList? value);

    void DelRow(Cuid cuid, string table_name, int row);

    void ClearTable(Cuid cuid, string table_name);

    CObjectDef? GetObjectDef(string? object_type);

    /// <summary>Creates and initialises the module; loading it twice is an error.</summary>
    void LoadModule<T>() where T : IModule, new();

    /// <summary>Loads the module first if need be.</summary>
    IModule GetModule<T>() where T : IModule, new();

    bool Exists(Cuid cuid);

    /// <summary>The object's type name, or "".</summary>
    string GetType(Cuid cuid);

    /// <summary>The synced objects of exactly that type, or of all types for "", highest priority first.</summary>
    CDataList GetObjects(string? type);

    CObject? GetObject(Cuid cuid);

    /// <summary>Gives the empty identifier when this one is empty or taken, or the type unknown.</summary>
    Cuid Create(Cuid cuid, string define, CDataList args);

    /// <summary>Creates an object with a new identifier under the same root.</summary>
    Cuid Create(string define, Cuid root, CDataList args);

    /// <summary>Forgets objects, timers, handlers and modules, without an event. Sync hooks stay.</summary>
    void Clear();

    /// <summary>Stores the instance itself; an object that it replaces is emptied, without an event.</summary>
    Cuid Load(CObject? o);

    void Entry(Cuid cuid);

    void Leave(Cuid cuid);

    /// <summary>Empties and forgets the object, once the handlers have seen it whole.</summary>
    void Destroy(Cuid cuid);

    void ToolTip(Cuid cuid, string system_info, params object?[] args);

    void MessageBox(Cuid cuid, string system_info, params object?[] args);

    void RCCountdown(Cuid cuid, string timer, long over_millseconds, CTimerCallback countdown);

    /// <summary>A negative count beats until the timer is deleted.</summary>
    void RCHeartbeat(Cuid cuid, string timer, long gap_millseconds, int count, CTimerCallback heartbeat);

    bool HasTimer(Cuid cuid, string timer);

    /// <summary>Takes effect at the start of the next update.</summary>
    void DelTimer(Cuid cuid, string timer);

    void Info(string message);

    void Info(string message, params object?[] args);

    void Warn(string message);

    void Warn(string message, params object?[] args);

    void Error(string message);

    void Error(string message, params object?[] args);

    void Exception(Exception exception);

    void Exception(Exception exception, string message, params object?[] args);
}
