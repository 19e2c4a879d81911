/*
 * Reads and writes a stack's fields in the owner's kernel, and looks up its configuration by
 * Entry.
 */
using static Velmora.Common.Object.DeviceObject.Fields;
using static Velmora.Common.Object.ItemObject.Fields;

namespace Velmora.Server;

/// <summary>One stack of items, or one device.</summary>
internal sealed record Item(Player Owner, Cuid Id) : Entity(Owner, Id)
{
    public int Entry { get => Get<int>(ENTRY); set => Set(ENTRY, value); }
    public int Stack { get => Get<int>(STACK); set => Set(STACK, value); }
    public int RndCforce { get => Get<int>(RND_CFORCE); set => Set(RND_CFORCE, value); }

    /// <summary>
    /// Looked up on each use; throws if the configuration lacks the entry.
    /// </summary>
    public ItemData Kind => ItemQuery.GetData(Entry).Required();
}
