/*
 * Checks the life of kernel objects: creation, loading, entry, leaving, destruction, listing and
 * the two ways of clearing. The constructor registers one handler per ObjectEvent on "thing", from
 * which miner and unit inherit, so their steps appear in the transcript before the line of the
 * object hook. The base class has created the miner by then, so its creation is not heard.
 */
using Corvane.Construct.Data;
using Corvane.Construct.Interface;

namespace Corvane.Construct.Tests.Kernel;

public sealed class ObjectLifeTests : WatchedKernel
{
    public ObjectLifeTests()
    {
        foreach (var step in Enum.GetValues<ObjectEvent>())
            Kernel.RCObject("thing", step, Listen($"{step}"));
    }

    [Fact]
    public void Each_step_reaches_the_handlers_and_then_the_hooks()
    {
        // The arguments of Create reach the handler, while the hook gets the id and a step code.
        // The new object takes over the Root of the miner's id; Entry alone also hands the object
        // itself to the hook.
        var unit = Kernel.Create("unit", Miner, Ints(7));
        AssertHeard("OnCreate other [7]", "Object hook other [other 1b]");
        Assert.Equal(Miner.Root, unit.Root);

        Kernel.Entry(unit);
        AssertHeard("OnEntry other []", "Object hook other [other 5b <unit>]");
        Kernel.Leave(unit);
        AssertHeard("OnLeave other []", "Object hook other [other 6b]");
        Kernel.Destroy(unit);
        AssertHeard("OnDestroy other []", "Object hook other [other 2b]");
    }

    [Fact]
    public void Refused_steps_change_and_raise_nothing()
    {
        var (stored, unknown) = (Kernel.GetObject(Miner), Cuid.New());

        // In turn: an id already in use, an empty id, a type without a definition and a null
        // object. Each yields the empty id instead of an exception.
        Assert.Equal(Cuid.Empty, Kernel.Create(Miner, "unit", CDataList.Empty));
        Assert.Equal(Cuid.Empty, Kernel.Create(Cuid.Empty, "unit", CDataList.Empty));
        Assert.Equal(Cuid.Empty, Kernel.Create(unknown, "dragon", CDataList.Empty));
        Assert.Equal(Cuid.Empty, Kernel.Load(null));
        Kernel.Entry(unknown);
        Kernel.Leave(unknown);
        Kernel.Destroy(unknown);

        AssertHeard();
        Assert.Same(stored, Kernel.GetObject(Miner));
        Assert.Equal((false, ""), (Kernel.Exists(unknown), Kernel.GetType(unknown)));
    }

    [Fact]
    public void A_new_object_holds_the_default_of_every_kind()
    {
        // The sampler has one field for each DataItem, in the order of the enum. The expected
        // defaults follow that order, so a new kind needs its default at the matching place.
        var sampler = Kernel.Create("sampler", Miner, CDataList.Empty);
        object?[] defaults =
        [
            false, (byte)0, 0, 0f, 0L, "", Cuid.Empty, DateTime.MinValue, Guid.Empty, CBigInt.Zero, 0m,
            CVector2.Zero, CVector3.Zero, CDataList.Empty,
        ];

        Assert.Equal(defaults, Kernel.GetObject(sampler)?.GetFields().Select(field => field.Cell?.Value));
    }

    [Fact]
    public void A_type_that_repeats_an_inherited_field_cannot_be_created()
    {
        // The schema gives "clone" the same definition as its base "thing", so "level" is met
        // twice. The failure must leave no half-built object under the id.
        var clone = Cuid.New();

        var failure = Assert.ThrowsAny<Exception>(() => Kernel.Create(clone, "clone", CDataList.Empty));

        Assert.Equal("Create Field [level] Fail is exist", failure.Message);
        Assert.False(Kernel.Exists(clone));
    }

    [Fact]
    public void Loading_replaces_and_empties_the_stored_object_unless_it_is_the_same()
    {
        // Loading under a used id empties the old object's fields, even for code that still holds
        // a reference to it.
        var old = Kernel.GetObject(Miner);
        var fresh = new CObject { Cuid = Miner, Type = "unit" };
        fresh.CreateField("level", 4);

        Assert.Equal(Miner, Kernel.Load(fresh));
        AssertHeard("OnLoad miner []", "Object hook miner [miner 3b]");
        Assert.Equal(0, old?.GetFields().Length);

        // If the object were emptied as its own predecessor, the level would be lost here.
        Kernel.Load(fresh);
        Assert.Equal(4, Kernel.GetField<int>(Miner, "level"));
    }

    [Fact]
    public void Handlers_see_the_object_as_it_was_before_entry_and_destruction()
    {
        // The name reads as "" and not as null, which is what a missing field gives, so the fields
        // still exist while the handlers run. The object still counts as activated at destruction,
        // although Leave came before it.
        List<(bool Activated, string? Name)> seen = [];
        void Look(IKernel kernel, Cuid self, CDataList args) =>
            seen.Add((Kernel.IsActivated(self), kernel.GetField<string>(self, "name")));
        Kernel.RCObject("miner", ObjectEvent.OnEntry, Look);
        Kernel.RCObject("miner", ObjectEvent.OnDestroy, Look);
        var stored = Kernel.GetObject(Miner);

        Kernel.Entry(Miner);
        Kernel.Leave(Miner);
        Kernel.Destroy(Miner);

        Assert.Equal([(false, ""), (true, "")], seen);
        Assert.Null(Kernel.GetObject(Miner));
        Assert.Equal(0, stored?.GetFields().Length);
    }

    [Fact]
    public void Listing_gives_synced_objects_of_the_exact_type_by_priority()
    {
        // Of the objects added, ghost is excluded by sync='false', while "undefined" and the
        // untyped one have no definition. The role leads through its priority 9. Listing "thing"
        // leaves out the miner, which merely inherits from it.
        foreach (var type in new[] { "thing", "ghost", "undefined", "role" })
            Kernel.Load(new CObject { Cuid = Cuid.New(), Type = type });
        Kernel.Load(new CObject { Cuid = Cuid.New() });

        IEnumerable<string?> Listed(string type) => Kernel.GetObjects(type).ToList<CObject>().Select(o => o?.Type);
        Assert.Equal(["role", "miner", "thing"], Listed(""));
        Assert.Equal(["thing"], Listed("thing"));
        Assert.Empty(Listed("ghost"));
    }

    [Fact]
    public void Clearing_the_objects_keeps_the_handlers()
    {
        var stored = Kernel.GetObject(Miner);

        // Clearing empties the objects but raises no destruction: the next check finds only the
        // lines of the new creation.
        Kernel.ClearObjects();
        Assert.Equal((false, 0), (Kernel.Exists(Miner), stored?.GetFields().Length));

        Kernel.Create(Miner, "miner", CDataList.Empty);
        AssertHeard("OnCreate miner []", "Object hook miner [miner 1b]");
    }

    [Fact]
    public void Clearing_the_kernel_keeps_only_the_hooks()
    {
        // One registration of each sort, so that the calls after Clear would betray a survivor.
        // Creating the miner again under its old id also shows that the object itself is gone.
        Kernel.RCCustom(1, Listen("custom"));
        Kernel.RCCommand(1, Listen("command"));
        Kernel.RCField("miner", "secret", FieldEvent.Change, Listen("field"));
        Kernel.RCTable("miner", "diary", TableEvent.AddRow, Listen("table"));
        Kernel.RCCountdown(Miner, "rest", 1000, delegate { });

        Kernel.Clear();
        Kernel.Create(Miner, "miner", CDataList.Empty);
        Kernel.CallbackCustom(Miner, 1, CDataList.Empty);
        Kernel.Command(Miner, 1, CDataList.Empty);
        // Neither "secret" nor "diary" is synced, so a line for these writes could come only from
        // a leftover handler.
        Kernel.SetField(Miner, "secret", 1);
        Kernel.AddRow(Miner, "diary", Ints(1));

        AssertHeard("Object hook miner [miner 1b]");
        Assert.False(Kernel.HasTimer(Miner, "rest"));
    }
}
