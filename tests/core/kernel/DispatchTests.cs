/*
 * Checks how the kernel finds and orders the callbacks for an event: along the chain of base
 * types, by priority, and then on to the sync hooks. Handlers made by Listen write to the
 * transcript of WatchedKernel, and AssertHeard compares and empties it, so each check covers what
 * happened since the last one. Many tests write the field "secret", which is not synced, so that
 * the transcript holds handlers alone.
 */
using Corvane.Construct.Data;
using Corvane.Construct.Interface;
using Corvane.Construct.Tests.Helpers;

namespace Corvane.Construct.Tests.Kernel;

public sealed class DispatchTests : WatchedKernel
{
    [Fact]
    public void Handlers_run_by_priority_and_then_in_order_of_registration()
    {
        // More than sixteen, where the library's sort stops being stable.
        var handlers = Enumerable.Range(0, 40).Select(i => (Label: $"{i}", Priority: i * 7 % 3)).ToList();
        // The priority i * 7 % 3 runs 0, 1, 2, 0, 1, 2 and so on, so handlers 2, 5, 8 come first.
        // LINQ's OrderByDescending is stable and thus gives the expected order among equals.
        foreach (var (label, priority) in handlers)
            Kernel.RCCustom(305, Listen(label), priority);

        Kernel.CallbackCustom(Miner, 305, Ints(1));

        AssertHeard([.. handlers.OrderByDescending(h => h.Priority).Select(h => $"{h.Label} miner [1]")]);
    }

    [Fact]
    public void Base_types_hear_first_whatever_the_priorities()
    {
        // The registration order and the priorities 9, 1, 5 both contradict the expected order, so
        // only the depth of the type can explain it. The clone is a sibling branch and stays
        // silent.
        OnSecret("miner", Listen("miner"), priority: 9);
        OnSecret("thing", Listen("thing"), priority: 1);
        OnSecret("unit", Listen("unit"), priority: 5);
        OnSecret("clone", Listen("clone"));

        Kernel.SetField(Miner, "secret", 1);

        AssertHeard("thing miner [0 1]", "unit miner [0 1]", "miner miner [0 1]");
    }

    [Fact]
    public void A_type_without_a_definition_has_no_handlers()
    {
        // The schema has no "dragon". Loading such an object still succeeds and reaches the hook,
        // but the handler registered under its type is not called.
        Kernel.RCObject("dragon", ObjectEvent.OnLoad, Listen("load"));

        Kernel.Load(new CObject { Cuid = Cuid.New(), Type = "dragon" });

        AssertHeard("Object hook other [other 3b]");
    }

    [Fact]
    public void A_handler_registers_once_per_event()
    {
        // One method may serve two types, since each type has its own event. The repeats below are
        // refused even when the priority differs.
        OnSecret("miner", Fail);
        OnSecret("unit", Fail);
        Kernel.RCCustom(-305, Fail);
        Kernel.RCSync(SyncType.Log, Fail);

        Action[] again =
        [
            () => OnSecret("miner", Fail, priority: 2),
            () => Kernel.RCCustom(-305, Fail),
            () => Kernel.RCSync(SyncType.Log, Fail),
        ];
        // ToList runs the lazy Select while the odd locale is still in force. That locale writes a
        // minus as "~", so "-305" in the message shows that it is built independently of the
        // locale.
        var refusals = Locale.Under(Locale.Odd, () =>
            again.Select(register => Assert.Throws<InvalidOperationException>(register).Message).ToList());

        Assert.Equal(
            new[] { "(miner, secret, Change)", "-305", "Log" }
                .Select(id => $"Cant Add Event Because Fail Has Exist in Event {id}"),
            refusals);
    }

    [Fact]
    public void A_failing_handler_keeps_the_change_but_stops_later_handlers_and_hooks()
    {
        // The handler of the base type runs first and throws, so neither the miner's handler nor
        // the field hook is reached, yet the new value is already stored.
        Kernel.RCField("thing", "level", FieldEvent.Change, Fail);
        Kernel.RCField("miner", "level", FieldEvent.Change, Listen("late"));

        Assert.Throws<TimeoutException>(() => Kernel.SetField(Miner, "level", 1));

        AssertHeard();
        Assert.Equal(1, Kernel.GetField<int>(Miner, "level"));
    }

    [Fact]
    public void A_handler_may_register_for_a_later_event_but_not_for_its_own()
    {
        // During one write "thing" is served before "miner", so a handler added for "miner" is
        // still in time. The command tries to extend the very event being dispatched, which
        // throws.
        OnSecret("thing", (_, _, _) => OnSecret("miner", Listen("added")));
        Kernel.RCCommand(1, (kernel, _, _) => kernel.RCCommand(1, Listen("added")));

        Kernel.SetField(Miner, "secret", 1);
        Assert.Throws<InvalidOperationException>(() => Kernel.Command(Miner, 1, CDataList.Empty));

        AssertHeard("added miner [0 1]");
    }

    [Fact]
    public void Clearing_during_a_dispatch_finishes_only_the_current_event()
    {
        // The second "thing" handler still runs after Clear, but the "miner" handlers, next in the
        // chain, are gone by the time their turn comes.
        OnSecret("thing", (kernel, _, _) => kernel.Clear());
        OnSecret("thing", Listen("same"));
        OnSecret("miner", Listen("later"));

        Kernel.SetField(Miner, "secret", 1);

        AssertHeard("same miner [0 1]");
    }

    [Fact]
    public void Incoming_messages_go_to_handlers_and_outgoing_ones_to_hooks()
    {
        Kernel.RCCustom(7, Listen("custom"));
        Kernel.RCCommand(7, Listen("command"));

        // The message 8 has no handler and passes silently. Outgoing messages reach the hook with
        // their number as the first cell.
        Kernel.CallbackCustom(Miner, 7, Ints(1));
        Kernel.CallbackCustom(Miner, 8, Ints(1));
        Kernel.Command(Miner, 7, Ints(2));
        Kernel.Custom(Miner, 7, Ints(3));
        Kernel.System(Miner, 1001, CDataList.Empty);

        AssertHeard("custom miner [1]", "command miner [2]", "Custom hook miner [7 3]", "System hook miner [1001]");
    }

    [Fact]
    public void Tips_carry_their_arguments_untyped()
    {
        var tips = CDataList.Empty;
        Kernel.RCSync(SyncType.Tips, (_, _, list) => tips = list);

        Kernel.ToolTip(Miner, "full");
        Kernel.MessageBox(Miner, "bought", 5, "picks");

        AssertHeard("Tips hook miner [1b full]", "Tips hook miner [2b bought 5 picks]");
        // The list kept is the one of the message box: code 2, "bought", 5, "picks". Item 2 is the
        // number 5, held as object and not as int.
        Assert.IsType<CData<object>>(tips.GetItem(2));
    }

    [Fact]
    public void Log_lines_are_formatted_only_when_they_have_arguments_and_then_in_the_current_locale()
    {
        // Without arguments the text is not parsed, so the braces survive. With arguments a bad
        // index throws and nothing is logged.
        Kernel.Info("{0}");
        Kernel.Warn("{0}!", 5);
        Locale.Under(Locale.Odd, () => Kernel.Error("{0} {1}", 1.5, -2));
        Kernel.Exception(new IOException("lost"));
        Locale.Under(Locale.Odd, () => Kernel.Exception(new IOException("lost"), "try {0}", 0.5));
        Assert.Throws<FormatException>(() => Kernel.Info("{1}", 5));

        AssertHeard(
            "Log hook nobody [Info {0}]", "Log hook nobody [Warn 5!]", "Log hook nobody [Error 1,5 ~2]",
            "Log hook nobody [Exception lost]", "Log hook nobody [Exception lost try 0,5]");
    }

    /// <summary>
    /// The method's name is part of the expected refusal messages, and its exception type differs
    /// from that of a refusal, so the two cannot be confused.
    /// </summary>
    private static void Fail(IKernel kernel, Cuid self, CDataList args) => throw new TimeoutException();

    private void OnSecret(string type, CEventCallback handler, int priority = 1) =>
        Kernel.RCField(type, "secret", FieldEvent.Change, handler, priority);
}
