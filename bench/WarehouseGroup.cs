/*
 * Fills the client's inventory with devices, opens the warehouse, and times first its rebuilds and
 * then a drag through its list. The hoard has to exist before the panel opens, and the rebuilds
 * come before the scrolling because both use the same open panel.
 */
using System.Diagnostics;
using Corvane.Construct.Data;
using Game;
using Tessaro.Platform;
using Velmora.Common.Const;
using Velmora.Common.Object;
using Velmora.Common.Query;

namespace Velmora.Bench;

/// <summary>The warehouse of a hoarder, with devices of every kind in one tab.</summary>
internal static class WarehouseGroup
{
    private const int Items = 500;
    /// <summary>
    /// An odd count has a true middle: the median is the eleventh of 21 sorted times.
    /// </summary>
    private const int Rebuilds = 21;

    public static IEnumerable<Figure> Run()
    {
        using var display = new TimedDisplay();
        using var game = new RunningGame(display);
        Hoard();

        var screen = game.Player.Open<EntrepotPanel>("btn_entrepot");
        var list = screen.Get<ScrollView>("scroll_view_equip");
        // Fewer rows than items would make the rebuild look cheaper than it is, so the run stops.
        if (Panels.Get<EntrepotPanel>() is not { } warehouse || screen["Content"].Rows.Length < Items)
            throw new InvalidOperationException("The warehouse does not show the hoard.");

        double[] rebuilds = [.. Enumerable.Range(0, Rebuilds).Select(_ => TimeRebuild(display, warehouse))];
        // Starts half way down, which leaves room to scroll both ways. At an end the offset would
        // stand still, and TimeDrag throws when too few frames move it.
        list.VerticalBar?.Value = 0.5f;
        var scrolling = display.TimeDrag(300, list.Rectangle.WindowCentre, swing: new(0, 250), () => list.Offset);
        return
        [
            new($"{Items} items, median rebuild with its frame", rebuilds.Median(), "ms", Limit: 50),
            new($"{Items} items, worst rebuild with its frame", rebuilds.Max(), "ms"),
            new($"{Items} items, median frame while scrolling", scrolling.Median(), "ms", TimedDisplay.FrameLimit),
            new($"{Items} items, 95th percentile while scrolling", scrolling.Percentile(95), "ms"),
        ];
    }

    /// <summary>No new account could pay for so many, so only the client is told of them.</summary>
    private static void Hoard()
    {
        var (kernel, role) = (GameData.Instance.Kernel, GameData.Instance.Role);
        var kinds = ItemQuery.GetItems(ItemType.Device) ?? [];
        // Goes round the kinds in turn: with three kinds, devices 0 to 4 get kinds 0, 1, 2, 0 and
        // 1. Each device also needs its row in the inventory table.
        for (var i = 0; i < Items; i++)
        {
            var device = kernel.Create(DeviceObject.TYPE, role, CDataList.Empty);
            kernel.SetField(device, ItemObject.Fields.ENTRY, kinds[i % kinds.Count]);
            kernel.AddRow(role, RoleObject.Tables.Inventory.TABLE_NAME, CDataList.New().Add(device));
        }
    }

    /// <summary>New rows are laid out, and their texts shaped, only in the frame that draws them.</summary>
    private static double TimeRebuild(TimedDisplay display, EntrepotPanel warehouse)
    {
        // These frames are not counted; they take up work that the previous rebuild left behind.
        display.TimeFrames(5);
        display.Rest();
        var clock = Stopwatch.StartNew();
        warehouse.UpdateBag();
        // The clock is read before the frame starts, and TimeFrame leaves out its own wait, so the
        // sum holds work only: 12 ms and 9 ms give 21.
        return clock.Elapsed.TotalMilliseconds + display.TimeFrame();
    }
}
