namespace Velmora.Server;

/// <summary>The one other player, played by the server: he robs every cart halfway, and can be robbed back.</summary>
public static class Neighbour
{
    private const decimal Share = 0.2m;

    /// <summary>What a client's setting "rob_target_cuid" must name.</summary>
    public static readonly Cuid Id = Cuid.New(new Guid("b0b0cafe-0000-4000-8000-000000000001"));

    internal static void Rob(Cart cart)
    {
        var plunder = Amounts.Round(cart.CurReserves * Share * (100 - cart.RobReduce) / 100);
        cart.CurReserves -= plunder;
        cart.Robberies.Add(CDataList.New().Add(Id).Add(plunder));
    }

    /// <summary>Works once for each of his trips. The cart is the robber's own, to carry the plunder.</summary>
    internal static void BeRobbed(Player player, Cuid target, Cuid cart)
    {
        if (target != Id || player.Role.Slots.All(slot => slot.Cart.Id != cart))
            throw Refusal.Result(CustomOpcode.SERVER.ROB_ORE, (byte)RobStatus.Failed);
        if (player.Now < player.Ledger.NeighbourLoadedAt)
            throw Refusal.Result(CustomOpcode.SERVER.ROB_ORE, (byte)RobStatus.Failed_LowReserves);

        player.Role.Zorvik += Carts.Kind.Reserves * Share;
        player.Ledger.NeighbourLoadedAt = player.Now + Carts.Trip(Carts.Kind.Speed);
        player.Send(Message.Answer(CustomOpcode.SERVER.ROB_ORE).Add((byte)RobStatus.Success));
    }
}
