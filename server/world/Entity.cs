namespace Velmora.Server;

/// <summary>A typed handle on one object in a player's kernel. It holds no state of its own.</summary>
internal abstract record Entity(Player Owner, Cuid Id)
{
    public Table Table(string name) => new(Owner.Kernel, Id, name);

    /// <summary>Sends a newly made object to the client, which must know it before any row names it.</summary>
    public void Enter() => Owner.Kernel.Entry(Id);

    /// <summary>No row may name the object any more.</summary>
    public void Destroy() => Owner.Kernel.Destroy(Id);

    public sealed override string ToString() => Id.ToString();

    protected T Get<T>(string field) where T : struct => Owner.Kernel.GetField<T>(Id, field);

    protected string Text(string field) => Owner.Kernel.GetField<string>(Id, field) ?? "";

    protected void Set<T>(string field, T value) => Owner.Kernel.SetField(Id, field, value);

    protected IEnumerable<Cuid> Ids(string table, int column) => Table(table).Rows.Select(row => row.Get<Cuid>(column));
}
