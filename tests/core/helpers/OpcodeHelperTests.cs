/*
 * Checks how an opcode number is turned into the name of a constant declared in a class or its
 * base. The private classes at the end each supply one situation: a mix of members, a repeated
 * value and a constant of type long.
 */
using Corvane.Construct.Helper;

namespace Corvane.Construct.Tests.Helpers;

public sealed class OpcodeHelperTests
{
    /// <summary>
    /// LOGIN is found through the base class. The byte, the enum and the readonly field are passed
    /// over.
    /// </summary>
    [Theory]
    [InlineData(1000, "INIT_ZONE")]
    [InlineData(1, "LOGIN")]
    [InlineData(2, "[UNKOWN]")]
    [InlineData(3, "[UNKOWN]")]
    [InlineData(4, "[UNKOWN]")]
    [InlineData(999, "[UNKOWN]")]
    public void Only_integer_constants_are_opcodes(int opcode, string name)
    {
        Assert.Equal(name, COpcodeHelper.ToName<Server>(opcode));
        Assert.Equal(name != "[UNKOWN]", COpcodeHelper.Contains<Server>(opcode));
    }

    [Fact]
    public void A_repeated_value_has_no_name_but_is_contained()
    {
        // Two names share the value 1, so no single name can be given, yet Contains needs none.
        Assert.Throws<ArgumentException>(() => COpcodeHelper.ToName<Repeated>(1));
        Assert.True(COpcodeHelper.Contains<Repeated>(1));
    }

    [Fact]
    public void A_constant_of_another_width_is_refused()
    {
        Assert.Throws<InvalidCastException>(() => COpcodeHelper.ToName<Wide>(1));
        Assert.Throws<InvalidCastException>(() => COpcodeHelper.Contains<Wide>(1));
    }

    private class Common
    {
        public const int LOGIN = 1;
    }

    /// <summary>
    /// The values 2 to 4 belong to members that must not count as opcodes.
    /// </summary>
    private sealed class Server : Common
    {
        public const int INIT_ZONE = 1000;
        public const byte BYTE = 2;
        public const DayOfWeek ENUMERATION = (DayOfWeek)3;
        public static readonly int VARIABLE = 4;
    }

    private sealed class Repeated : Common
    {
        public const int AGAIN = LOGIN;
    }

    private sealed class Wide
    {
        public const long LONG = 1;
    }
}
