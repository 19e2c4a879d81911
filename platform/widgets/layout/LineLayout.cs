/*
 * Lays children out along one axis, with vectors indexed by axis number so that the same code
 * serves rows and columns. MeasureRigid adds up the gaps and fixed lengths; Measure reports the
 * group's size from that, and Place divides what is left of the room among the children with Flex.
 */
using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Children side by side, from the left.</summary>
public sealed class Row : LineLayout
{
    public Row() : base(along: 0) => Align = Alignment.Left;
}

/// <summary>Children one below another, from the top.</summary>
public sealed class Column : LineLayout
{
    public Column() : base(along: 1) => Align = Alignment.Top;
}

/// <summary>What a row and a column share: children keep their sizes and follow each other along one axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    /// <summary>
    /// 0 for X, 1 for Y.
    /// </summary>
    private readonly int _along;

    private protected LineLayout(int along) => _along = along;

    /// <summary>Children become as wide as a column, or as high as a row.</summary>
    public bool Stretch { get; set => Change(ref field, value); }

    private int Across => 1 - _along;

    private protected override Vector2 Measure(List<RectangleTransform> members)
    {
        var (total, flex) = MeasureRigid(members);
        // Flexible children fill the room, so no spare length is left for the alignment to share
        // out.
        if (flex > 0)
            total[_along] = Math.Max(total[_along], Room[_along]);
        return total;
    }

    private protected override void Place(List<RectangleTransform> members, Vector2 corner)
    {
        var (rigid, flex) = MeasureRigid(members);
        // In a room of 420 with gaps of 10, a fixed child of 100 and two with Flex 1 and 2, the
        // rigid length is 120; the remaining 300 gives 100 per unit, so 100 and 200.
        var lengthOfFlex = flex > 0 ? Math.Max(0, Room[_along] - rigid[_along]) / flex : 0;
        foreach (var member in members)
        {
            var size = SizeOf(member);
            if (FlexOf(member) > 0)
                size[_along] = FlexOf(member) * lengthOfFlex;
            if (Stretch)
                size[Across] = Room[Across];

            // Each child is aligned across the line by itself, which replaces the corner passed in
            // for that axis. A stretched child has no spare room, so it starts at 0.
            corner[Across] = (Room[Across] - size[Across]) * Align.Share()[Across];
            Put(member, corner, size);
            corner[_along] += size[_along] + Gap[_along];
        }
    }

    private static Vector2 SizeOf(RectangleTransform member) =>
        member.Owner.Get<LayoutElement>()?.Prefer(member.Size) ?? member.Size;

    private static float FlexOf(RectangleTransform member) => member.Owner.Get<LayoutElement>()?.Flex ?? 0;

    private (Vector2 Size, float Flex) MeasureRigid(List<RectangleTransform> members)
    {
        var (total, flex) = (Vector2.Zero, 0f);
        total[_along] = Math.Max(0, members.Count - 1) * Gap[_along];
        foreach (var member in members)
        {
            var size = SizeOf(member);
            total[Across] = Math.Max(total[Across], size[Across]);
            // A flexible child's rectangle still has the length it was last given; counting that
            // would feed an old result into the new division.
            total[_along] += FlexOf(member) > 0 ? 0 : size[_along];
            flex += FlexOf(member);
        }

        return (total, flex);
    }
}
