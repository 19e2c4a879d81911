using Velmora.Common.Object;

namespace Velmora.Server;

/// <summary>While a pit is worked, its cart hauls extra ore to town, which is paid out on arrival.</summary>
internal static class Carts
{
    private const int RoundsPerLoad = 3;

    public static TramcarData Kind => TramcarQuery.GetAll()[0];

    public static Cart Build(Player player)
    {
        var cart = new Cart(player, player.Create(TramcarObject.TYPE))
        {
            Entry = Kind.Entry,
            TransportLoss = Kind.TransportLoss,
        };
        Refit(player, cart);
        cart.Enter();
        return cart;
    }

    /// <summary>Brings a cart up to the state of research; a trip under way keeps its load and its arrival.</summary>
    public static void Refit(Player player, Cart cart)
    {
        cart.MaxReserves = Kind.Reserves * Research.Factor(player, Mod.CartCapacity);
        cart.Speed = (int)(Kind.Speed * Research.Factor(player, Mod.CartSpeed));
        cart.RobReduce = Math.Min(Kind.RobReduce + Research.Bonus(player, Mod.CartGuard), 100);
    }

    public static TimeSpan Trip(int speed) =>
        TimeSpan.FromSeconds(GameContent.Constant(ConstDataDef.transport_distance) / speed);

    public static void Advance(Player player, Slot slot, DateTime now)
    {
        var cart = slot.Cart;
        if (cart.IsWorking)
        {
            var halfway = cart.StartTime + (cart.ArriveTime - cart.StartTime) / 2;
            if (now >= halfway && cart.Robberies.Rows is [])
                Neighbour.Rob(cart);
            if (now < cart.ArriveTime)
                return;
            Arrive(player, cart);
        }

        // The last of the reserves is left to the miners: collecting their last heap is what closes a pit.
        if (slot.Pit is { CurCforce: > 0 } pit && pit.Reserves > cart.MaxReserves)
            Depart(cart, pit, now);
    }

    private static void Depart(Cart cart, Pit pit, DateTime now)
    {
        cart.CurReserves = pit.Extract(Math.Min(GameGlobal.GetYield(pit.CurCforce, RoundsPerLoad), cart.MaxReserves));
        cart.Robberies.Clear();
        cart.StartTime = now;
        cart.ArriveTime = now + Trip(cart.Speed);
        cart.IsWorking = true;
    }

    private static void Arrive(Player player, Cart cart)
    {
        var delivered = Amounts.Round(cart.CurReserves * (100 - cart.TransportLoss) / 100);
        player.Role.Zorvik += delivered;
        cart.CurReserves = 0;
        cart.IsWorking = false;
        player.Send(Message.Answer(CustomOpcode.SERVER.TRANSPORTCOMPLETE).Add(cart.Id).Add(delivered));
        player.Send(Message.Toast(Notice.CartArrived).Add(delivered));
    }
}
