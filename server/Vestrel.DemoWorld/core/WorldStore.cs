using Microsoft.Data.Sqlite;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The demo world's database: accounts (number, salt and password hash) and one state document per
/// player (account and zone). A file on disk, or an in-memory database for tests. Every write is
/// one transaction, so a crash loses at most the action under way. Not thread-safe: the world
/// serialises its requests.
/// </summary>
public sealed class WorldStore : IDisposable
{
    private readonly SqliteConnection _db;

    private WorldStore(SqliteConnection db)
    {
        _db = db;
        _db.Open();
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=NORMAL;");
        Execute("""
            CREATE TABLE IF NOT EXISTS accounts (
                account INTEGER PRIMARY KEY,
                salt BLOB NOT NULL,
                hash BLOB NOT NULL);
            CREATE TABLE IF NOT EXISTS players (
                player_key INTEGER PRIMARY KEY,
                state TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS world (
                name TEXT PRIMARY KEY,
                value TEXT NOT NULL);
            """);
    }

    /// <summary>
    /// Opens (creating when missing) the database file at <paramref name="path"/>. It holds password
    /// hashes, so it is made readable by its owner only.
    /// </summary>
    public static WorldStore OpenFile(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows() && !File.Exists(path))
        {
            using (File.Create(path))
            {
            }
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
        return new WorldStore(new SqliteConnection(builder.ToString()));
    }

    /// <summary>A database that lives as long as this store.</summary>
    public static WorldStore InMemory() => new(new SqliteConnection("Data Source=:memory:"));

    public bool TryGetAccount(long account, out byte[] salt, out byte[] hash)
    {
        using var cmd = Command("SELECT salt, hash FROM accounts WHERE account = $a", ("$a", account));
        using var reader = cmd.ExecuteReader();
        if (reader.Read())
        {
            salt = (byte[])reader[0];
            hash = (byte[])reader[1];
            return true;
        }
        salt = hash = [];
        return false;
    }

    /// <summary>Adds an account; false when the number is taken.</summary>
    public bool TryAddAccount(long account, byte[] salt, byte[] hash)
    {
        using var cmd = Command("INSERT OR IGNORE INTO accounts (account, salt, hash) VALUES ($a, $s, $h)",
            ("$a", account), ("$s", salt), ("$h", hash));
        return cmd.ExecuteNonQuery() == 1;
    }

    /// <summary>The state document of a player; null when the player never entered.</summary>
    public string? LoadPlayer(long playerKey)
    {
        using var cmd = Command("SELECT state FROM players WHERE player_key = $k", ("$k", playerKey));
        return cmd.ExecuteScalar() as string;
    }

    /// <summary>Every player key with a state, in order.</summary>
    public IReadOnlyList<long> PlayerKeys()
    {
        using var cmd = Command("SELECT player_key FROM players ORDER BY player_key");
        using var reader = cmd.ExecuteReader();
        var keys = new List<long>();
        while (reader.Read()) keys.Add(reader.GetInt64(0));
        return keys;
    }

    /// <summary>Writes the state documents of several players in one transaction.</summary>
    public void SavePlayers(IEnumerable<(long PlayerKey, string State)> players)
    {
        using var tx = _db.BeginTransaction();
        foreach (var (key, state) in players)
        {
            using var cmd = Command("INSERT INTO players (player_key, state) VALUES ($k, $s) ON CONFLICT(player_key) DO UPDATE SET state = excluded.state",
                ("$k", key), ("$s", state));
            cmd.Transaction = tx;
            cmd.ExecuteNonQuery();
        }
        tx.Commit();
    }

    public void SavePlayer(long playerKey, string state) => SavePlayers([(playerKey, state)]);

    public string? LoadWorldValue(string name)
    {
        using var cmd = Command("SELECT value FROM world WHERE name = $n", ("$n", name));
        return cmd.ExecuteScalar() as string;
    }

    public void SaveWorldValue(string name, string value)
    {
        using var cmd = Command("INSERT INTO world (name, value) VALUES ($n, $v) ON CONFLICT(name) DO UPDATE SET value = excluded.value",
            ("$n", name), ("$v", value));
        cmd.ExecuteNonQuery();
    }

    public void Dispose() => _db.Dispose();

    private void Execute(string sql)
    {
        using var cmd = Command(sql);
        cmd.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var cmd = _db.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (name, value) in parameters) cmd.Parameters.AddWithValue(name, value);
        return cmd;
    }
}
