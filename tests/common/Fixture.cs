/*
 * Fills the static game tables from small XML texts, so that query and formula tests can run
 * against known rows. Load reads a Lazy value, whose first use runs LoadTables: it writes one file
 * for each path in QueryPath, has GameTables read them, and deletes the folder. In each text the
 * root element declares the columns with their types, and each r element is a row.
 */
using Velmora.Common.Query;

namespace Velmora.Common.Tests;

/// <summary>Awkward rows for the static tables, loaded once for the run. A table not listed here is empty.</summary>
internal static class Fixture
{
    /// <summary>
    /// Expected values in the tests quote these rows and their order, so a changed row can break
    /// several of them. The oddities are deliberate input: item 7 occurs twice with different
    /// types, loot 2 has just a row of type 0, loot 3 has a zero weight and a type 9, achievement 2
    /// names objective 99, which does not exist, and several numbered columns lack their partner.
    /// </summary>
    private static readonly Dictionary<string, string> Tables = new()
    {
        [QueryPath.ITEM_DATA_PATH] = """
            <t entry="Int" type="Byte">
              <r entry="7" type="2" /> <r entry="3" type="2" /> <r entry="7" type="1" />
            </t>
            """,
        [QueryPath.LOOT_DATA_PATH] = """
            <t serial="Int" id="Int" type="Byte" random_weight="Int">
              <r serial="1" id="1" type="1" /> <r serial="2" id="1" type="2" random_weight="5" />
              <r serial="3" id="2" type="0" />
              <r serial="4" id="3" type="2" random_weight="0" /> <r serial="5" id="3" type="9" random_weight="1" />
            </t>
            """,
        [QueryPath.QUEST_DATA_PATH] = """
            <t id="Int" type="Byte" cycle="Byte" required_level="Int" objective_id_1="Int" objective_id_3="Int">
              <r id="1" type="1" cycle="2" required_level="2" objective_id_1="-1" objective_id_3="8" />
              <r id="2" type="1" cycle="1" /> <r id="3" type="2" cycle="2" required_level="3" />
              <r id="4" required_level="-1" />
            </t>
            """,
        [QueryPath.OBJECTIVE_DATA_PATH] = """<t id="Int" type="Byte"><r id="1" type="9" /><r id="2" type="9" /></t>""",
        [QueryPath.ACHIEVEMENT_DATA_PATH] = """
            <t id="Int" objective_id_1="Int" objective_id_2="Int">
              <r id="1" objective_id_1="1" objective_id_2="2" /> <r id="2" objective_id_1="99" />
              <r id="3" objective_id_1="1" />
            </t>
            """,
        [QueryPath.QUALITY_DATA_PATH] = """
            <t serial="Int" quality="Byte" evaluate_type="Byte" evaluate_content="String">
              <r serial="1" quality="2" evaluate_type="1" evaluate_content="first" />
              <r serial="2" quality="2" evaluate_type="1" evaluate_content="second" />
            </t>
            """,
        [QueryPath.CONST_DATA_PATH] = """
            <t pit_mining_coefficient="Decimal"><r pit_mining_coefficient="0.25" /><r pit_mining_coefficient="9" /></t>
            """,
        [QueryPath.PROMOTE_AWARD_DATA_PATH] = """
            <t invite_num="Int"><r invite_num="5" /><r invite_num="0" /><r invite_num="2" /><r invite_num="6" /></t>
            """,
        [QueryPath.TECHNOLOGY_DATA_PATH] = """
            <t id="Int" mod_field_1="String" mod_value_1="Int" mod_value_2="Int" require_id_2="Int">
              <r id="1" mod_field_1="speed" mod_value_1="3" mod_value_2="5" require_id_2="4" />
            </t>
            """,
        [QueryPath.CREATE_ROLE_DATA_PATH] = """
            <t id="Int" gift_item_entry1="Int" gift_item_entry5="Int" gift_item_count5="Int">
              <r id="1" gift_item_entry1="7" gift_item_entry5="3" gift_item_count5="2" />
            </t>
            """,
    };

    /// <summary>
    /// Lazy lets one thread load while others wait, which matters when test classes run in
    /// parallel. If loading throws, the same exception is given to each later caller.
    /// </summary>
    private static readonly Lazy<bool> Loaded = new(LoadTables);

    public static void Load() => _ = Loaded.Value;

    /// <summary>
    /// The returned value carries no meaning; Lazy merely needs one.
    /// </summary>
    private static bool LoadTables()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-tables-");
        // File.WriteAllText does not create folders, so this one must exist before the loop.
        folder.CreateSubdirectory("query");
        // GetRawConstantValue works on constants alone, so a public field in QueryPath that is not
        // const would break the loading here.
        foreach (var path in typeof(QueryPath).GetFields().Select(field => $"{field.GetRawConstantValue()}"))
            File.WriteAllText(Path.Combine(folder.FullName, path), Tables.GetValueOrDefault(path, "<t />"));

        GameTables.Load(folder.FullName);
        GameTables.LoadServerTables(folder.FullName);
        // Both loads must have finished reading by now, since the files are gone afterwards.
        folder.Delete(recursive: true);
        return true;
    }
}
