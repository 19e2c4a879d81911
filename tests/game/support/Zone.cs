using System.Runtime.CompilerServices;
using Corvane.Construct.Config;
using Corvane.Construct.Helper;
using Corvane.Construct.Kernel;
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game.Tests;

/// <summary>A player's objects on the scripted server. After the login, every change reaches the client.</summary>
public sealed class Zone
{
    private static readonly CDefine Define = CDefine.Load(Content);

    private Zone()
    {
        Role = Kernel.Create(Cuid.New(), RoleObject.TYPE, CDataList.Empty);
        Forward(SyncType.Object, SystemOpcode.SERVER.OBJECT_CHANGED);
        Forward(SyncType.Field, SystemOpcode.SERVER.FIELD_CHANGED);
        Forward(SyncType.Table, SystemOpcode.SERVER.TABLE_CHANGED);
    }

    public event Action<CDataList>? Changed;

    public CKernel Kernel { get; } = new(Define);

    public Cuid Role { get; }

    private static string Content => Path.Join(AppContext.BaseDirectory, "config");

    /// <summary>A role that owns nothing and has signed in today, so that the city opens no screen by itself.</summary>
    public static Zone New() => NotSignedIn().WithRow(SignTable.TABLE_NAME, CTimeHelper.Today, 1L);

    public static Zone NotSignedIn() => new Zone().With(RoleObject.Fields.NICK_NAME, "石头掌柜");

    public Zone With<T>(string field, T value)
    {
        Kernel.SetField(Role, field, value);
        return this;
    }

    public Zone WithDiamonds(int diamonds) => With(RoleObject.Fields.DIAMOND, diamonds);

    public Zone WithTokens(decimal tokens) => With(RoleObject.Fields.ZORVIK, tokens);

    public Zone WithRow(string table, params object[] cells)
    {
        AddRow(Role, table, cells);
        return this;
    }

    public int AddRow(Cuid owner, string table, params object[] cells)
    {
        var row = Kernel.AddRow(owner, table, Cells.Of(cells));
        Assert.True(row >= 0, $"\"{table}\" takes no row {Cells.Describe(cells)}.");
        return row;
    }

    public Cuid Add(string type, params (string Field, object Value)[] fields)
    {
        var created = Kernel.Create(type, Role, CDataList.Empty);
        foreach (var (field, value) in fields)
            Kernel.SetField(created, field, (dynamic)value);
        Kernel.Entry(created);
        return created;
    }

    public Cuid AddMiner(int entry, string name, int level = 1, string type = MinerObject.TYPE)
    {
        var miner = Add(
            type,
            (MinerObject.Fields.ENTRY, entry),
            (MinerObject.Fields.RND_NAME, name),
            (MinerObject.Fields.LEVEL, level),
            (MinerObject.Fields.CFORCE, MinerLevelQuery.GetData(entry, level)?.Cforce ?? 0),
            (MinerObject.Fields.CREATE_TIME, CTimeHelper.Now));
        AddRow(Role, MinerTable.TABLE_NAME, miner);
        return miner;
    }

    public Cuid AddItem(int entry, int stack = 1) =>
        Stow(Add(ItemObject.TYPE, (ItemObject.Fields.ENTRY, entry), (ItemObject.Fields.STACK, stack)));

    public Cuid AddDevice(int entry, int cforce) => Stow(NewDevice(entry, cforce));

    /// <summary>A device in its slot on the miner, whose computing power stays as it is.</summary>
    public Cuid Wear(Cuid miner, int entry, int cforce)
    {
        var device = NewDevice(entry, cforce);
        AddRow(miner, MinerObject.Tables.DeviceTable.TABLE_NAME, device, ItemQuery.GetData(entry)!.DeviceSlot);
        return device;
    }

    /// <summary>A surveyed slot, with the given miners at work in it.</summary>
    public Cuid AddPit(int slot, int entry = 1, Cuid cart = default, params Cuid[] miners)
    {
        var pit = Add(PitObject.TYPE, (PitObject.Fields.ENTRY, entry));
        Array.ForEach(miners, miner => AddRow(pit, PitObject.Tables.MinerTable.TABLE_NAME, miner));
        AddRow(Role, PitTable.TABLE_NAME, pit, slot, cart);
        return pit;
    }

    public Cuid AddTravellingCart(int secondsGone, int secondsLeft) => Add(
        TramcarObject.TYPE,
        (TramcarObject.Fields.IS_WORKING, true),
        (TramcarObject.Fields.START_TIME, CTimeHelper.Now.AddSeconds(-secondsGone)),
        (TramcarObject.Fields.ARRIVE_TIME, CTimeHelper.Now.AddSeconds(secondsLeft)));

    /// <summary>
    /// Like a server, the tests read the tables for themselves, so that a zone can be made before the game starts. They
    /// do so ahead of every test: reading them first inside a test that has taken rows out would put those back.
    /// </summary>
    [ModuleInitializer]
    internal static void LoadTables() => GameTables.Load(Content);

    private Cuid NewDevice(int entry, int cforce) => Add(
        DeviceObject.TYPE,
        (ItemObject.Fields.ENTRY, entry),
        (ItemObject.Fields.STACK, 1),
        (DeviceObject.Fields.RND_CFORCE, cforce));

    private Cuid Stow(Cuid item)
    {
        AddRow(Role, Inventory.TABLE_NAME, item);
        return item;
    }

    private void Forward(SyncType changes, int opcode) =>
        Kernel.RCSync(changes, (_, _, change) => Changed?.Invoke(Cells.Of(opcode).Append(change)));
}
