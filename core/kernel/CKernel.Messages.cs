/*
 * Connects the kernel with its surroundings through handlers. The RC methods register them;
 * Command and CallbackCustom pass a message straight to those registered for its number. Output
 * takes the other way: messages, tips and log entries are each built into a CDataList and go
 * through Offer to the hooks from RCSync, which do the actual sending or writing.
 */
using System.Globalization;
using Corvane.Construct.Data;
using Corvane.Construct.Interface;

namespace Corvane.Construct.Kernel;

// Handlers, incoming messages, and the output offered to the sync hooks.
public sealed partial class CKernel
{
    public void RCObject(string object_type, ObjectEvent event_enum, CEventCallback handler, int priority = 1) =>
        _DataSystem.RegisterObject(object_type, event_enum, handler, priority);

    public void RCField(
        string object_type, string field_name, FieldEvent event_enum, CEventCallback handler, int priority = 1) =>
        _DataSystem.RegisterField(object_type, field_name, event_enum, handler, priority);

    public void RCTable(
        string object_type, string table_name, TableEvent event_enum, CEventCallback handler, int priority = 1) =>
        _DataSystem.RegisterTable(object_type, table_name, event_enum, handler, priority);

    /// <summary>
    /// Handlers of one command run by descending priority; equal ones keep their order of
    /// registration.
    /// </summary>
    public void RCCommand(int command, CEventCallback handler, int priority = 1) =>
        _CommandSystem.Register(command, handler, priority);

    public void RCCustom(int custom, CEventCallback handler, int priority = 1) =>
        _CustomSystem.Register(custom, handler, priority);

    /// <summary>Hooks into one kind of output. The lists are laid out like the bodies of server messages.</summary>
    /// <remarks>They share cells and objects with the store: encode one at once, before later changes show.</remarks>
    public void RCSync(SyncType sync_type, CEventCallback handler) =>
        _SyncSystem.Register(sync_type, handler, priority: 1);

    /// <summary>Hands an incoming custom message to the handlers registered with <see cref="RCCustom"/>.</summary>
    public void CallbackCustom(Cuid self, int custom_msg, CDataList msg) =>
        _CustomSystem.Callback(custom_msg, this, self, msg);

    /// <summary>
    /// Runs the command's handlers before returning, and offers nothing to the sync hooks.
    /// </summary>
    public void Command(Cuid cuid, int command, CDataList command_msg) =>
        _CommandSystem.Callback(command, this, cuid, command_msg);

    /// <summary>
    /// This is the outgoing direction: handlers from RCCustom do not hear it. Custom number 7 with
    /// the cells a, b is offered as 7, a, b.
    /// </summary>
    public void Custom(Cuid cuid, int custom, CDataList custom_msg) =>
        Offer(SyncType.Custom, cuid, new CDataList().Add(custom).Append(custom_msg));

    /// <summary>Offers a whole outgoing message, system opcode first.</summary>
    public void System(Cuid cuid, int system, CDataList system_msg) =>
        Offer(SyncType.System, cuid, new CDataList().Add(system).Append(system_msg));

    /// <summary>
    /// The text is not formatted here; the arguments travel beside it as cells of their own.
    /// </summary>
    public void ToolTip(Cuid cuid, string system_info, params object?[] args) =>
        OfferTips(TipsLevel.ToolTip, cuid, system_info, args);

    public void MessageBox(Cuid cuid, string system_info, params object?[] args) =>
        OfferTips(TipsLevel.MessageBox, cuid, system_info, args);

    /// <summary>
    /// A call without arguments binds to this overload, so braces in the text stay as they are.
    /// With arguments the text is a format string, and a stray brace throws.
    /// </summary>
    public void Info(string message) => OfferLog(LogLevel.Info, CData.Create(message));

    public void Info(string message, params object?[] args) => Info(Format(message, args));

    public void Warn(string message) => OfferLog(LogLevel.Warn, CData.Create(message));

    public void Warn(string message, params object?[] args) => Warn(Format(message, args));

    public void Error(string message) => OfferLog(LogLevel.Error, CData.Create(message));

    public void Error(string message, params object?[] args) => Error(Format(message, args));

    public void Exception(Exception exception) => OfferLog(LogLevel.Exception, CData.Create(exception));

    /// <summary>
    /// The message is a format string even when no arguments follow, so literal braces must be
    /// doubled.
    /// </summary>
    public void Exception(Exception exception, string message, params object?[] args) =>
        OfferLog(LogLevel.Exception, CData.Create(exception), CData.Create(Format(message, args)));

    /// <summary>Numbers and dates read as the player's culture writes them.</summary>
    private static string Format(string message, object?[] args) =>
        string.Format(CultureInfo.CurrentCulture, message, args);

    private void OfferTips(TipsLevel level, Cuid cuid, string system_info, object?[] args)
    {
        // The cells are the level as a byte, the text, then one cell for each argument, so a
        // reader takes the arguments from index 2 on.
        var tips = new CDataList().Add((byte)level).Add(system_info);
        foreach (var arg in args)
            tips.Add(arg);
        Offer(SyncType.Tips, cuid, tips);
    }

    /// <summary>
    /// A log entry belongs to no object, hence the empty Cuid. The level comes first, followed by
    /// the text, or by the exception and its text if there is one.
    /// </summary>
    private void OfferLog(LogLevel level, params IEnumerable<CData> cells) =>
        Offer(SyncType.Log, Cuid.Empty, new CDataList(cells.Prepend(CData.Create(level))));

    /// <summary>
    /// Hooks run within the call, so one that throws breaks off the caller's operation, and a log
    /// hook that logs comes back in here.
    /// </summary>
    private void Offer(SyncType sync_type, Cuid self, CDataList list) =>
        _SyncSystem.Callback(sync_type, this, self, list);
}
