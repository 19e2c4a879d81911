/*
 * Uses reflection to hold the schema classes against the loaded definitions. Each class with a
 * TYPE field is paired with the definition of that name, and their field names, table names and
 * column positions must then agree. Nested and Constant fetch the nested types and constant values
 * for this.
 */
using System.Reflection;

namespace Velmora.Server.Tests;

public sealed class SchemaTests
{
    [Fact]
    public void The_schema_names_and_the_definition_files_agree()
    {
        var kinds = typeof(RoleObject).Assembly.GetTypes().Where(type => type.GetField("TYPE") is not null).ToList();
        // The lookup below catches a class without a definition; this count is there for a
        // definition without a class.
        Assert.Equal(GameContent.Define.GetObjects().Count(), kinds.Count);
        Assert.All(kinds, kind =>
        {
            var definition = GameContent.Define.GetObject($"{Constant(kind, "TYPE")}");
            Assert.NotNull(definition);
            Assert.Equal(
                definition.GetAllFields().Select(field => field.Name).Order(),
                Shipped.Constants(Nested(kind, "Fields")).Order());

            var tables = Nested(kind, "Tables").GetNestedTypes()
                .ToDictionary(type => $"{Constant(type, "TABLE_NAME")}");
            Assert.Equal(definition.GetTables().Select(table => table.Name).Order(), tables.Keys.Order());
            // A column's constant must equal its zero-based position: the third column needs 2. A
            // missing constant comes back as null and fails too.
            Assert.All(definition.GetTables(), table => Assert.All(
                table.ColNames.CopyList<string>().Index(),
                column => Assert.Equal(column.Index, Constant(tables[table.Name], $"COL_{column.Item}"))));
        });
    }

    private static Type Nested(Type kind, string name) => kind.GetNestedTypes().Single(type => type.Name == name);

    /// <summary>
    /// Ignores case, so a column name finds its COL_ constant however either is capitalised.
    /// </summary>
    private static object? Constant(Type type, string name) =>
        type.GetField(name, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase)?.GetRawConstantValue();
}
