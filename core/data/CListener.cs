namespace Corvane.Construct.Data;

/// <summary>Routes a message to the handlers of its opcode, in the order of their registration.</summary>
public sealed class CListener
{
    private readonly Dictionary<int, List<Action<CDataList>>> _Dispatch = [];

    /// <summary>False when the handler is null or already registered for this opcode.</summary>
    public bool Register(int opcode, Action<CDataList>? handler)
    {
        if (handler is null)
            return false;
        if (!_Dispatch.TryGetValue(opcode, out var handlers))
            _Dispatch[opcode] = handlers = [];
        if (handlers.Contains(handler))
            return false;

        handlers.Add(handler);
        return true;
    }

    public bool UnRegister(int opcode) => _Dispatch.Remove(opcode);

    /// <summary>Each handler gets its own copy of the list. None may register for the opcode being handled.</summary>
    public void Handle(int opcode, CDataList message)
    {
        if (!_Dispatch.TryGetValue(opcode, out var handlers))
            return;
        foreach (var handler in handlers)
            handler(message.Copy());
    }

    public void Clear() => _Dispatch.Clear();
}
