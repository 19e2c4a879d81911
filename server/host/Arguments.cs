namespace Velmora.Server;

/// <summary>A received list that starts with an opcode. Nothing about it can be trusted.</summary>
internal readonly struct Arguments(CDataList message)
{
    public int Opcode => message.Get<int>(0);

    /// <summary>The arguments as a message of their own, as in a game request.</summary>
    public Arguments Inner => new(message.GetRange(1, message.Count - 1));

    /// <summary>Whether exactly these kinds follow the opcode, and none of them is null.</summary>
    public bool Are(params ReadOnlySpan<Type> kinds)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (message.GetItem(i + 1)?.Value?.GetType() != kinds[i])
                return false;
        }

        return message.Count == kinds.Length + 1;
    }

    /// <summary>An argument whose kind <see cref="Are"/> has vouched for.</summary>
    public T Get<T>(int index) => message.GetItem(index + 1)?.Value is T value ? value : throw Refusal.BadRequest();
}
