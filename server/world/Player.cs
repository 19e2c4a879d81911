using System.Text.Json;
using System.Text.Json.Serialization;
using Corvane.Construct.Helper;
using Corvane.Construct.Kernel;
using Velmora.Common.Object;

namespace Velmora.Server;

/// <summary>One player's objects in a kernel of their own, whose sync output becomes the client's messages.</summary>
internal sealed partial class Player
{
    private readonly List<byte[]> _frames = [];

    /// <summary>A player with nothing but a blank role, which has yet to enter.</summary>
    public Player(Surroundings surroundings)
    {
        Surroundings = surroundings;
        Role = new Role(this, Kernel.Create(Cuid.New(), RoleObject.TYPE, CDataList.Empty));
        ReadClock();
        ForwardChanges();
    }

    public Player(SavedGame game, Surroundings surroundings)
    {
        Surroundings = surroundings;
        Ledger = JsonSerializer.Deserialize(game.Ledger, Json.Default.Ledger) ?? new();
        var zone = CDataHelper.BytesToObject<CDataList>(game.Zone);
        Role = new Role(this, zone.Get<Cuid>(1));
        foreach (var saved in (zone.Get<CDataList>(2) ?? CDataList.Empty).CopyList<CObject>())
            Kernel.Entry(Kernel.Load(saved));
        ReadClock();
        ForwardChanges();
    }

    public CKernel Kernel { get; } = new(GameContent.Define);
    public Ledger Ledger { get; } = new();
    public Role Role { get; }
    public Surroundings Surroundings { get; }

    /// <summary>The moment of the running turn, in UTC.</summary>
    public DateTime Now { get; private set; }

    /// <summary>The last local midnight, in UTC: the client looks for that stamp on today's sign-in.</summary>
    public DateTime Today { get; private set; }

    public void ReadClock()
    {
        var time = Surroundings.Time;
        var local = time.GetLocalNow();
        Now = local.UtcDateTime;
        Today = new DateTimeOffset(local.Date, time.LocalTimeZone.GetUtcOffset(local.Date)).UtcDateTime;
    }

    /// <summary>Makes an object that the client does not hear of until it has been filled in and enters.</summary>
    public Cuid Create(string type) => Kernel.Create(type, Role.Id, CDataList.Empty);

    // Encoded at once, because a message shares its cells with rows that may change again in the same turn.
    public void Send(CDataList message) => _frames.Add(CDataHelper.ObjectToBytes(message));

    public void Toast(string notice) => Send(Message.Toast(notice));

    /// <summary>The messages since the last call, in order.</summary>
    public byte[][] TakeFrames()
    {
        var frames = _frames.ToArray();
        _frames.Clear();
        return frames;
    }

    public CDataList Zone() => Message.Of(SystemOpcode.SERVER.INIT_ZONE).Add(Role.Id).Add(Kernel.GetObjects(""));

    public SavedGame Save() =>
        new(CDataHelper.ObjectToBytes(Zone()), JsonSerializer.Serialize(Ledger, Json.Default.Ledger));

    private void ForwardChanges()
    {
        Forward(SyncType.Object, SystemOpcode.SERVER.OBJECT_CHANGED);
        Forward(SyncType.Field, SystemOpcode.SERVER.FIELD_CHANGED);
        Forward(SyncType.Table, SystemOpcode.SERVER.TABLE_CHANGED);
    }

    private void Forward(SyncType changes, int opcode) => Kernel.RCSync(changes, (_, self, change) =>
    {
        if (Kernel.IsActivated(self))
            Send(Message.Of(opcode).Append(change));
    });

    [JsonSerializable(typeof(Ledger))]
    private sealed partial class Json : JsonSerializerContext;
}
