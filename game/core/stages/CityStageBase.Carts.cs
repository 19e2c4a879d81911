/*
 * Places a moving cart model on the town road for each working cart of the role. InitRoadPoints
 * reads the path once from the scene, RefreshCarts then rebuilds the carts from the pit table, and
 * SendOff starts each model along the path when its asset has loaded.
 */
using static Velmora.Common.Object.RoleObject.Tables;

namespace Game;

// The ore carts on the road to town.
public abstract partial class CityStageBase
{
    private static readonly Vector3 AboveCart = new(0.5f, 2, 0);

    private readonly Placements obj_list = new();
    private Vector3[] roads_tramcar = [];

    /// <summary>The cart of the role's last pit slot, which a robbery names.</summary>
    public Cuid Tramcar { get; private set; } = Cuid.New();

    /// <summary>The point of the viewport just above the cart placed last; zero when there is none.</summary>
    public Vector3 UpdateTramcarCanvas() =>
        obj_list.Last is { Exists: true } obj_tramcar && Camera.Main is { } camera
            ? camera.WorldToViewport(obj_tramcar.Transform.Position + AboveCart)
            : Vector3.Zero;

    private void InitRoadPoints(SceneObject root)
    {
        if (root.FindChild("road_tramcar") is { } road_points)
            roads_tramcar = [.. road_points.Children.Select(point => point.Transform.LocalPosition)];
    }

    private void RefreshCarts(SceneObject root)
    {
        // Clearing first also cancels models still loading from an earlier refresh, so no cart
        // appears twice.
        obj_list.Clear();
        foreach (var cart in Kernel.Column<Cuid>(Role, PitTable.TABLE_NAME, PitTable.COL_TRAMCAR))
        {
            // Set before the skip below, so an idle cart in the last row still becomes Tramcar. An
            // empty path skips placement because SendOff reads its first point.
            Tramcar = cart;
            if (!Kernel.GetField<bool>(cart, TramcarObject.Fields.IS_WORKING) || roads_tramcar is [])
                continue;
            var arrival = Kernel.GetField<DateTime>(cart, TramcarObject.Fields.ARRIVE_TIME);
            var seconds = CTimeHelper.DiffSeconds(CTimeHelper.Now, arrival);
            obj_list.Place("model/tramcar/tramcar_1", root, model => SendOff(model, seconds));
        }
    }

    private void SendOff(SceneObject cart, int seconds)
    {
        cart.Transform.Position = roads_tramcar[0];
        cart.Need<Tappable>().Tapped += () => Panels.Show<TramcarPanel>();

        var journey = cart.Need<PathTween>();
        journey.Loops = 1;
        journey.WayPoints = roads_tramcar;
        journey.Subdivisions = roads_tramcar.Length;
        // A cart due in 90 seconds starts at the first point and takes 90 seconds, however long it
        // has already travelled.
        journey.Duration = seconds;
    }
}
