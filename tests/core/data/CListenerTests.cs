/*
 * Checks the dispatch of messages to handlers registered by opcode. Count records the length of
 * the list it is given, so _seen shows both which handlers ran and what each received.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Tests.Data;

public sealed class CListenerTests
{
    private readonly CListener _listener = new();
    private readonly List<int> _seen = [];

    [Fact]
    public void Each_handler_runs_once_in_order_on_a_list_of_its_own()
    {
        // This handler adds to its list, which the shared empty list would refuse, and the next
        // handler still counts 0; each must get its own copy.
        _listener.Register(2018, message => Count(message.Add(0)));
        Assert.True(_listener.Register(2018, Count));
        // Delegates to the same method and target are equal, so the repeat is refused.
        Assert.False(_listener.Register(2018, Count));
        Assert.False(_listener.Register(1, null));
        Assert.False(_listener.UnRegister(1));

        _listener.Handle(1, CDataList.Empty);
        _listener.Handle(2018, CDataList.Empty);
        Assert.Equal([1, 0], _seen);
    }

    [Fact]
    public void Unregistering_during_a_dispatch_takes_effect_after_it()
    {
        // Count still runs in the first dispatch and not in the second, hence one entry.
        _listener.Register(1, _ => _listener.UnRegister(1));
        _listener.Register(1, Count);
        _listener.Handle(1, CDataList.Empty);
        _listener.Handle(1, CDataList.Empty);
        Assert.Single(_seen);
    }

    [Fact]
    public void Registering_for_the_opcode_being_dispatched_fails_the_dispatch()
    {
        _listener.Register(1, _ => _listener.Register(1, Count));
        Assert.Throws<InvalidOperationException>(() => _listener.Handle(1, CDataList.Empty));
    }

    private void Count(CDataList message) => _seen.Add(message.Count);
}
