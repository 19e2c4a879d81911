/*
 * Checks the arithmetic of GameGlobal and of item discounts at the points where steps, rounding or
 * number types change the result.
 */
using Corvane.Construct.Data;
using Velmora.Common.Const;
using Velmora.Common.Query;

namespace Velmora.Common.Tests;

public sealed class FormulaTests
{
    /// <summary>
    /// 4/5 still gives full output while 79/100 drops a step. With a maximum of 0 nothing is
    /// divided: 5 counts as full and 0 as the lowest step.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 1f)]
    [InlineData(79, 100, 0.8f)]
    [InlineData(3, 5, 0.8f)]
    [InlineData(2, 5, 0.6f)]
    [InlineData(1, 5, 0.4f)]
    [InlineData(5, 0, 1f)]
    [InlineData(0, 0, 0.4f)]
    public void Output_falls_in_steps_with_durability(int durability, int max, float factor) =>
        Assert.Equal(factor, GameGlobal.GetAddition(durability, max));

    [Fact]
    public void Yield_is_reckoned_in_decimals_throughout()
    {
        Fixture.Load();
        // The fixture's coefficient 0.25 times 3 gives 0.75. A float on the way would round
        // int.MaxValue, which needs 31 bits.
        Assert.Equal(int.MaxValue * 0.75m, GameGlobal.GetYield(int.MaxValue, 3));
    }

    /// <summary>
    /// 0.8f is slightly more than 0.8, so 100 times it lies just above 80 and rounds up to 81,
    /// while 0.75f is exact and stays at 75.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 99, 50)]
    [InlineData(0.75f, 100, 75)]
    [InlineData(0.8f, 100, 81)]
    public void A_discounted_price_is_rounded_up(float factor, int price, int expected)
    {
        var coupon = new ItemData { Map = new CDataMap() };
        coupon.Map.Add(ItemDataDef.diamond_discount, factor);
        Assert.Equal(expected, coupon.Discounted(price));
    }
}
