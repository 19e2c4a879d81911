using Microsoft.Data.Sqlite;

namespace Velmora.Server;

/// <summary>The accounts, one SQLite row each. Every write is committed when it returns.</summary>
internal sealed class AccountStore : IDisposable
{
    private readonly Lock _gate = new();
    private readonly SqliteConnection _database;
    private readonly int _hashIterations;

    public AccountStore(string folder, int hashIterations)
    {
        _hashIterations = hashIterations;
        var file = Path.Combine(Directory.CreateDirectory(folder).FullName, "accounts.db");
        _database = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        _database.Open();
        Execute("""
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS accounts (name TEXT PRIMARY KEY, password TEXT NOT NULL, zone BLOB, ledger TEXT)
            """);
    }

    /// <summary>Checks the password; the first login of a name sets it.</summary>
    public bool Authenticate(string name, string digest)
    {
        if (PasswordOf(name) is { } stored)
            return Secret.Matches(digest, stored);

        // Two first logins may race, and the loser is then checked against the winner.
        var password = Secret.Protect(digest, _hashIterations);
        return Execute("INSERT OR IGNORE INTO accounts (name, password) VALUES ($1, $2)", name, password) == 1
            || Authenticate(name, digest);
    }

    /// <summary>Null until the account's first save.</summary>
    public SavedGame? Load(string name) => Query(
        "SELECT zone, ledger FROM accounts WHERE name = $1 AND zone IS NOT NULL",
        name,
        row => new SavedGame(row.GetFieldValue<byte[]>(0), row.GetString(1)));

    /// <summary>Refuses when another server on the same folder has saved since <paramref name="last"/>.</summary>
    public bool TrySave(string name, SavedGame game, SavedGame? last) => Execute(
        "UPDATE accounts SET zone = $2, ledger = $3 WHERE name = $1 AND zone IS $4 AND ledger IS $5",
        name, game.Zone, game.Ledger, last?.Zone, last?.Ledger) == 1;

    public void Dispose()
    {
        lock (_gate)
            _database.Dispose();
    }

    private string? PasswordOf(string name) =>
        Query("SELECT password FROM accounts WHERE name = $1", name, row => row.GetString(0));

    private T? Query<T>(string sql, string name, Func<SqliteDataReader, T> read)
    {
        lock (_gate)
        {
            using var command = Prepare(sql, [name]);
            using var rows = command.ExecuteReader();
            return rows.Read() ? read(rows) : default;
        }
    }

    private int Execute(string sql, params object?[] values)
    {
        lock (_gate)
        {
            using var command = Prepare(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = new SqliteCommand(sql, _database);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return command;
    }
}
