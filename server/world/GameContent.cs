using Corvane.Construct.Config;

namespace Velmora.Server;

/// <summary>The configuration beside the server's assembly, loaded once: its tables are static.</summary>
public static class GameContent
{
    private static readonly Lazy<CDefine> Loaded = new(() =>
    {
        GameTables.Load(Folder);
        GameTables.LoadServerTables(Folder);
        return CDefine.Load(Folder);
    });

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "config");

    /// <summary>The object definitions. The first use loads the tables too.</summary>
    public static CDefine Define => Loaded.Value;

    internal static int Constant(string column) => ConstQuery.Get<int>(column);

    internal static TimeSpan Seconds(string column) => TimeSpan.FromSeconds(Constant(column));

    /// <summary>For a row that a table or a saved object names, whose absence is no fault of the player.</summary>
    internal static T Required<T>(this T? row) where T : class =>
        row ?? throw new InvalidDataException($"The configuration lacks a row of {typeof(T).Name}.");
}
