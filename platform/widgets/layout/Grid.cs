using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Children in cells of one size, row by row. The block of columns is aligned as a whole.</summary>
public sealed class Grid : LayoutGroup
{
    public Grid() => Align = Alignment.Top;

    public Vector2 Cell { get; set => Change(ref field, value); } = new(100);

    /// <summary>Zero for as many as the width holds.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Gap.X + 0.01f) / (Cell.X + Gap.X)));

    private protected override Vector2 Measure(List<RectangleTransform> members)
    {
        var rows = (members.Count + ColumnCount - 1) / ColumnCount;

        // A short list starts where a long one does, unless it is asked to sit in the middle.
        var columns = Align == Alignment.Center ? Math.Min(members.Count, ColumnCount) : ColumnCount;
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (Cell + Gap) - Gap);
    }

    private protected override void Place(List<RectangleTransform> members, Vector2 corner)
    {
        var columns = ColumnCount;
        for (var i = 0; i < members.Count; i++)
            Put(members[i], corner + new Vector2(i % columns, i / columns) * (Cell + Gap), Cell);
    }
}
