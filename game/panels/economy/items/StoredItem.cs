namespace Game;

/// <summary>One stack in a role's inventory.</summary>
internal sealed record StoredItem(Cuid Id, ItemData Kind, int Stack)
{
    /// <summary>By quality, then by entry, then by size, each from the highest down.</summary>
    public static IEnumerable<StoredItem> BestFirst(IKernel kernel, Cuid role, ItemType[] types) =>
        from type in types
        from item in ItemModule.GetItems(kernel, role, type).ToList<Cuid>()
        let kind = kernel.ItemKind(item)
        where kind is not null
        let stack = kernel.StackOf(item)
        orderby kind.Quality descending, kind.Entry descending, stack descending
        select new StoredItem(item, kind, stack);
}
