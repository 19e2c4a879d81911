/*
 * Opens each subclass of GamePanel by reflection for a role without possessions and reads its
 * private properties. A new screen is thus covered as soon as its class exists.
 */
using System.Reflection;

namespace Game.Tests;

public sealed class TemplateTests : GameTest
{
    private const BindingFlags OwnPrivate = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static TheoryData<string> Screens => [.. ScreenTypes.Select(type => type.Name)];

    private static IEnumerable<Type> ScreenTypes =>
        typeof(GamePanel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(GamePanel)));

    /// <summary>Widgets are looked up at first use, so a rarely used one could go missing unnoticed.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_opens_for_a_role_that_owns_nothing_and_has_every_widget_that_it_names(string name)
    {
        LogIn(Zone.New());
        var type = ScreenTypes.Single(type => type.Name == name);

        // The type is known only at run time, so the generic methods are closed over it here;
        // Invoke needs the null spelled out.
        typeof(Player).GetMethod(nameof(Player.Summon))!.MakeGenericMethod(type).Invoke(player, [null]);
        var screen = typeof(Panels).GetMethod(nameof(Panels.Get))!.MakeGenericMethod(type).Invoke(null, []);

        // Reading a property runs its widget lookup, and a failing one throws and fails the test
        // for that screen.
        foreach (var property in type.GetProperties(OwnPrivate))
            property.GetValue(screen);
    }
}
