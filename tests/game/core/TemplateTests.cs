using System.Reflection;

namespace Game.Tests;

public sealed class TemplateTests : GameTest
{
    public static TheoryData<string> Screens =>
        [.. typeof(GamePanel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(GamePanel))).Select(type => type.Name)];

    /// <summary>Widgets are looked up when first used, so a rarely used one could otherwise go missing unnoticed.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_opens_for_a_role_that_owns_nothing_and_has_every_widget_that_it_names(string name)
    {
        LogIn(Zone.New());
        var type = typeof(GamePanel).Assembly.GetType($"Game.{name}")!;

        typeof(Player).GetMethod(nameof(Player.Summon))!.MakeGenericMethod(type).Invoke(player, [null]);
        var screen = typeof(Panels).GetMethod(nameof(Panels.Get))!.MakeGenericMethod(type).Invoke(null, []);

        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            property.GetValue(screen);
    }
}
