using Microsoft.Data.Sqlite;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The demo world's database: accounts (number, salt and password hash), their live sessions, the
/// tokens a later login ended, and one state document per player (account and zone). A file on
/// disk, or an in-memory database for tests. Every write is one transaction, so a crash loses at
/// most the action under way. The sessions' tokens are kept as hashes keyed with
/// <see cref="SessionKey"/>, which lives in a key file beside the database (<see cref="KeyFile"/>),
/// never in it: a copy of the database alone gives no session. The key file is held while the store
/// is open, so one world at a time opens a database. Not thread-safe: the world serialises its requests.
/// </summary>
public sealed class WorldStore : IDisposable
{
    /// <summary>
    /// The columns each table of the world must have; a table of the same name without them is
    /// another program's. (The sessions of an older world kept the token itself in "token"; such a
    /// table is rewritten with the tokens' hashes when the store opens.)
    /// </summary>
    private static readonly (string Table, string[] Columns)[] Layout =
    [
        ("accounts", ["account", "salt", "hash"]),
        ("players", ["player_key", "state"]),
        ("world", ["name", "value"]),
        ("sessions", ["player_key", "last_used"]),
        ("ended_sessions", ["player_key", "token_hash", "ended"]),
    ];

    /// <summary>The bytes of a session key.</summary>
    public const int SessionKeyBytes = 32;

    private readonly SqliteConnection _db;
    private readonly SessionKeyFile _key;

    /// <param name="key">The session key, or null to make one with <paramref name="makeKey"/> once the database took its first write.</param>
    private WorldStore(SqliteConnection db, SessionKeyFile? key, Func<SessionKeyFile> makeKey)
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
            CREATE TABLE IF NOT EXISTS sessions (
                player_key INTEGER PRIMARY KEY,
                token_hash BLOB NOT NULL,
                last_used INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS ended_sessions (
                player_key INTEGER NOT NULL,
                token_hash BLOB NOT NULL,
                ended INTEGER NOT NULL);
            """);
        _key = key ?? makeKey();
        if (ColumnsOf(_db, "sessions").Contains("token")) HashStoredTokens();
        else if (key is null) DropSessionsOfAnotherKey();
    }

    /// <summary>The secret the sessions' tokens are hashed with (<see cref="StoredSession.HashOf"/>).</summary>
    public byte[] SessionKey => _key.Key;

    /// <summary>
    /// The file beside the database that keeps its session key: made with the database (or whenever
    /// it is missing), readable by its owner only, held by the world that has the database open (<see cref="SessionKeyFile"/>).
    /// </summary>
    public static string KeyFile(string path) => path + ".key";

    /// <summary>
    /// Deletes the stored sessions and ended tokens when the key is new: they were hashed with another
    /// key (or, in an older world, with none), so no token matches them any longer; their players log
    /// in again. The old pages are overwritten and the write-ahead log emptied.
    /// </summary>
    private void DropSessionsOfAnotherKey()
    {
        using (var any = Command("SELECT EXISTS (SELECT 1 FROM sessions) OR EXISTS (SELECT 1 FROM ended_sessions)"))
            if (any.ExecuteScalar() is not 1L) return;
        Scrubbed(() => Execute("DELETE FROM sessions; DELETE FROM ended_sessions;"));
    }

    /// <summary>Runs a write that drops secrets with their old pages overwritten, then empties the write-ahead log.</summary>
    private void Scrubbed(Action write)
    {
        Execute("PRAGMA secure_delete=ON;");
        write();
        Execute("PRAGMA secure_delete=OFF;");
        Execute("PRAGMA wal_checkpoint(TRUNCATE);");
    }

    /// <summary>
    /// Rewrites a sessions table of an older world, which kept each token itself, with the tokens'
    /// hashes, the old pages overwritten and the write-ahead log emptied, so no token is left on disk.
    /// </summary>
    private void HashStoredTokens() => Scrubbed(() =>
    {
        using (var tx = _db.BeginTransaction())
        {
            var rows = new List<StoredSession>();
            using (var read = Command("SELECT player_key, token, last_used FROM sessions"))
            {
                read.Transaction = tx;
                using var reader = read.ExecuteReader();
                while (reader.Read())
                    rows.Add(new StoredSession(reader.GetInt64(0), StoredSession.HashOf(SessionKey, reader.GetInt64(0), reader.GetInt32(1)), reader.GetInt64(2)));
            }
            Execute(tx, "DROP TABLE sessions");
            Execute(tx, "CREATE TABLE sessions (player_key INTEGER PRIMARY KEY, token_hash BLOB NOT NULL, last_used INTEGER NOT NULL)");
            foreach (var row in rows) InsertSession(row, tx);
            tx.Commit();
        }
    });

    /// <summary>
    /// Opens (creating when missing) the database file at <paramref name="path"/>. It holds password
    /// hashes and sessions, so it and its side files (-wal, -shm) are made readable by their owner
    /// only. A file the world cannot use (a folder, not a SQLite database, damaged, read-only, another
    /// program's tables, one another world has open, a key file that is not a key or cannot be read)
    /// is refused with a <see cref="WorldStoreException"/> saying what is wrong, and is left exactly as
    /// it was: every check reads through a connection that writes nothing, not even the side files,
    /// before anything is written. The session key is read from <see cref="KeyFile"/>, first of all,
    /// and its file held until the store is disposed; a missing one is made (mode 0600) and held once
    /// the database takes writes.
    /// </summary>
    public static WorldStore OpenFile(string path)
    {
        var full = Path.GetFullPath(path);
        if (Directory.Exists(full)) throw new WorldStoreException(full, "is a folder, not a database file");
        var folder = Path.GetDirectoryName(full);
        try
        {
            if (folder is not null) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new WorldStoreException(full, "cannot be made: its folder cannot be made (" + e.Message + ")", e);
        }
        SessionKeyFile? key = null;
        bool isNew;
        try
        {
            key = SessionKeyFile.Open(full);
            isNew = !File.Exists(full) || new FileInfo(full).Length == 0;
            if (!File.Exists(full))
            {
                using (File.Create(full))
                {
                }
            }
            else
            {
                CheckReadsAsDatabase(full);
            }
        }
        catch (Exception e)
        {
            key?.Dispose();
            if (e is IOException or UnauthorizedAccessException) throw new WorldStoreException(full, Reason(e), e);
            throw;
        }

        SqliteConnection? db = null;
        var made = (SessionKeyFile?)null;
        try
        {
            if (!isNew) CheckWhole(full);
            MakeOwnerOnly(full);
            db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = full, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
            return new WorldStore(db, key, () => made = SessionKeyFile.Make(full));
        }
        catch (Exception e)
        {
            db?.Dispose();
            key?.Dispose();
            made?.Dispose();
            if (e is SqliteException or IOException or UnauthorizedAccessException) throw new WorldStoreException(full, Reason(e), e);
            throw;
        }
    }

    /// <summary>The side files SQLite keeps beside a database.</summary>
    public static IEnumerable<string> SideFiles(string path) => [path + "-wal", path + "-shm", path + "-journal"];

    /// <summary>The database and the side files beside it made readable and writable by their owner only.</summary>
    private static void MakeOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var file in SideFiles(path).Prepend(KeyFile(path)).Prepend(path))
            if (File.Exists(file)) File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    /// <summary>A file that exists: one the process may write, and either empty (a new database) or opening with SQLite's header.</summary>
    private static void CheckReadsAsDatabase(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        Span<byte> header = stackalloc byte[16];
        int n = file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        if (n > 0 && (n < header.Length || !header.SequenceEqual("SQLite format 3\0"u8)))
            throw new WorldStoreException(path, "is not a SQLite database");
    }

    /// <summary>
    /// SQLite's own quick check of every page as SQLite reads them, the write-ahead log (or rollback
    /// journal) beside the file included, then the tables: a database holding any table that is not
    /// of the world's layout is another program's (or shared with one), and a table of the world's
    /// name must have its columns. A file with no log is read as immutable, so SQLite makes no side
    /// file and takes no lock. A log holds pages newer than the file's own (a world stopped by a
    /// crash before or during a checkpoint leaves the file's copies of them old or torn), and reading
    /// it writes its index beside the file and folds it back at the end; so such a file is checked as
    /// a copy made with its log in a folder of its own (only this user's), deleted after the check.
    /// </summary>
    private static void CheckWhole(string path)
    {
        var logs = new[] { path + "-wal", path + "-journal" }.Where(f => File.Exists(f) && new FileInfo(f).Length > 0).ToList();
        if (logs.Count == 0)
        {
            CheckWhole(path, new Uri(path).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);
            return;
        }
        var folder = Directory.CreateTempSubdirectory("vestrel-check-");
        try
        {
            var copy = Path.Combine(folder.FullName, "world.db");
            File.Copy(path, copy);
            foreach (var log in logs) File.Copy(log, copy + log[path.Length..]);
            CheckWhole(path, copy, SqliteOpenMode.ReadWrite);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The checks of the database at <paramref name="path"/>, read from <paramref name="source"/> (itself or a copy).</summary>
    private static void CheckWhole(string path, string source, SqliteOpenMode mode)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false };
        using var db = new SqliteConnection(builder.ToString());
        db.Open();
        using (var check = db.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check(1);";
            if (check.ExecuteScalar() is string verdict && verdict != "ok")
                throw new WorldStoreException(path, "is damaged (" + verdict + ")");
        }
        using (var tables = db.CreateCommand())
        {
            tables.CommandText = "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite\\_%' ESCAPE '\\' ORDER BY name";
            using var reader = tables.ExecuteReader();
            while (reader.Read())
            {
                var name = reader.GetString(0);
                if (!Layout.Any(t => string.Equals(t.Table, name, StringComparison.OrdinalIgnoreCase)))
                    throw new WorldStoreException(path, $"holds another program's tables (\"{name}\" is not one of the world's)");
            }
        }
        foreach (var (table, columns) in Layout)
        {
            var present = ColumnsOf(db, table);
            if (present.Count == 0) continue;
            if (columns.FirstOrDefault(c => !present.Contains(c)) is { } missing)
                throw new WorldStoreException(path, $"holds another program's tables (table \"{table}\" has no column \"{missing}\")");
        }
    }

    /// <summary>The columns of a table; none when it does not exist.</summary>
    private static HashSet<string> ColumnsOf(SqliteConnection db, string table)
    {
        using var info = db.CreateCommand();
        info.CommandText = "SELECT name FROM pragma_table_info($t)";
        info.Parameters.AddWithValue("$t", table);
        var present = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using var reader = info.ExecuteReader();
        while (reader.Read()) present.Add(reader.GetString(0));
        return present;
    }

    /// <summary>What is wrong with the file, as one short clause.</summary>
    private static string Reason(Exception e) => e switch
    {
        SqliteException { SqliteErrorCode: 26 } => "is not a SQLite database",
        SqliteException { SqliteErrorCode: 11 } => "is damaged (" + e.Message + ")",
        SqliteException { SqliteErrorCode: 8 } or UnauthorizedAccessException => "cannot be written (it is read-only or belongs to someone else)",
        SqliteException { SqliteErrorCode: 5 or 6 } => "is in use by another program",
        SqliteException { SqliteErrorCode: 14 } => "cannot be opened",
        _ => "cannot be used (" + e.Message + ")",
    };

    /// <summary>A database that lives as long as this store.</summary>
    public static WorldStore InMemory() => new(new SqliteConnection("Data Source=:memory:"), SessionKeyFile.InMemory(), SessionKeyFile.InMemory);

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
    public IReadOnlyList<long> PlayerKeys() => Rows("SELECT player_key FROM players ORDER BY player_key", r => r.GetInt64(0));

    /// <summary>Writes the state documents of several players in one transaction.</summary>
    public void SavePlayers(IEnumerable<(long PlayerKey, string State)> players)
    {
        using var tx = _db.BeginTransaction();
        foreach (var (key, state) in players)
            Execute(tx, "INSERT INTO players (player_key, state) VALUES ($k, $s) ON CONFLICT(player_key) DO UPDATE SET state = excluded.state",
                ("$k", key), ("$s", state));
        tx.Commit();
    }

    public void SavePlayer(long playerKey, string state) => SavePlayers([(playerKey, state)]);

    /// <summary>Every stored session.</summary>
    public IReadOnlyList<StoredSession> LoadSessions() =>
        Rows("SELECT player_key, token_hash, last_used FROM sessions", r => new StoredSession(r.GetInt64(0), (byte[])r[1], r.GetInt64(2)));

    public void SaveSession(StoredSession session) => InsertSession(session, null);

    /// <summary>
    /// In one transaction: deletes the sessions of the account and those last used before
    /// <paramref name="usedBeforeTicks"/>, stores the new session, keeps <paramref name="endedOfAccount"/>
    /// as every ended token of the account's players, and deletes the other ended tokens ended before
    /// <paramref name="endedBeforeTicks"/>.
    /// </summary>
    public void ReplaceSessions(long account, StoredSession session, long usedBeforeTicks, IEnumerable<EndedSession> endedOfAccount, long endedBeforeTicks)
    {
        using var tx = _db.BeginTransaction();
        (string, object) first = ("$first", account * 1000), last = ("$last", account * 1000 + 999);
        Execute(tx, "DELETE FROM sessions WHERE player_key BETWEEN $first AND $last OR last_used < $before", first, last, ("$before", usedBeforeTicks));
        InsertSession(session, tx);
        Execute(tx, "DELETE FROM ended_sessions WHERE player_key BETWEEN $first AND $last OR ended < $before", first, last, ("$before", endedBeforeTicks));
        foreach (var ended in endedOfAccount)
            Execute(tx, "INSERT INTO ended_sessions (player_key, token_hash, ended) VALUES ($k, $h, $e)",
                ("$k", ended.PlayerKey), ("$h", ended.TokenHash), ("$e", ended.EndedTicks));
        tx.Commit();
    }

    /// <summary>Every stored token a later login ended, oldest first.</summary>
    public IReadOnlyList<EndedSession> LoadEndedSessions() =>
        Rows("SELECT player_key, token_hash, ended FROM ended_sessions ORDER BY ended, rowid", r => new EndedSession(r.GetInt64(0), (byte[])r[1], r.GetInt64(2)));

    /// <summary>Deletes the sessions last used before <paramref name="usedBeforeTicks"/> and the ended tokens ended before <paramref name="endedBeforeTicks"/>.</summary>
    public void DeleteExpired(long usedBeforeTicks, long endedBeforeTicks)
    {
        using var tx = _db.BeginTransaction();
        Execute(tx, "DELETE FROM sessions WHERE last_used < $before", ("$before", usedBeforeTicks));
        Execute(tx, "DELETE FROM ended_sessions WHERE ended < $before", ("$before", endedBeforeTicks));
        tx.Commit();
    }

    public void EndSession(long playerKey)
    {
        using var cmd = Command("DELETE FROM sessions WHERE player_key = $k", ("$k", playerKey));
        cmd.ExecuteNonQuery();
    }

    private void InsertSession(StoredSession session, SqliteTransaction? tx) =>
        Execute(tx, "INSERT INTO sessions (player_key, token_hash, last_used) VALUES ($k, $h, $u) ON CONFLICT(player_key) DO UPDATE SET token_hash = excluded.token_hash, last_used = excluded.last_used",
            ("$k", session.PlayerKey), ("$h", session.TokenHash), ("$u", session.LastUsedTicks));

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

    /// <summary>Closes the database (its log folded back), then lets another world open it.</summary>
    public void Dispose()
    {
        _db.Dispose();
        _key.Dispose();
    }

    private void Execute(string sql) => Execute(null, sql);

    /// <summary>Runs a statement within <paramref name="tx"/> (none: on its own).</summary>
    private void Execute(SqliteTransaction? tx, string sql, params (string Name, object Value)[] parameters)
    {
        using var cmd = Command(sql, parameters);
        cmd.Transaction = tx;
        cmd.ExecuteNonQuery();
    }

    /// <summary>Every row of a query, each read by <paramref name="row"/>.</summary>
    private List<T> Rows<T>(string sql, Func<SqliteDataReader, T> row)
    {
        using var cmd = Command(sql);
        using var reader = cmd.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(row(reader));
        return rows;
    }

    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var cmd = _db.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (name, value) in parameters) cmd.Parameters.AddWithValue(name, value);
        return cmd;
    }
}
