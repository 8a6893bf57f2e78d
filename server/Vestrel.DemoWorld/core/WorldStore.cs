using Microsoft.Data.Sqlite;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The demo world's database: accounts (number, salt and password hash), their live sessions, the
/// tokens a later login ended, and one state document per player (account and zone). A file on
/// disk, or an in-memory database for tests. Every write is one transaction, so a crash loses at
/// most the action under way. The sessions' tokens are kept as hashes keyed with
/// <see cref="SessionKey"/>, which lives in a key file beside the database (<see cref="KeyFile"/>),
/// never in it: a copy of the database alone gives no session. The database file itself is held while
/// the store is open (<see cref="OpenFile"/>), so one world at a time opens it, whatever name reaches
/// it. Not thread-safe: the world serialises its requests.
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
    private readonly FileStream? _hold;

    /// <summary>The write-ahead log held for this store (null in memory and on Windows): its name is guarded with it (<see cref="RefuseHeldLog"/>).</summary>
    private readonly FileStream? _logHold;

    /// <summary>The name the held file had when it was opened, as the system names it (<see cref="HeldName"/>); null where it cannot tell.</summary>
    private readonly string? _heldAt;

    /// <param name="key">The session key, or null to make one with <paramref name="makeKey"/> once the database took its first write.</param>
    /// <param name="hold">The database file held for this store (null in memory), let go when it is disposed.</param>
    private WorldStore(SqliteConnection db, SessionKeyFile? key, Func<SessionKeyFile> makeKey, FileStream? hold)
    {
        _db = db;
        _hold = hold;
        _heldAt = HeldName(hold);
        _db.Open();
        Execute("PRAGMA journal_mode=WAL;");
        if (hold is not null && !OperatingSystem.IsWindows()) _logHold = HoldLog(_db);
        try
        {
            _key = Prepare(key, makeKey);
        }
        catch
        {
            _logHold?.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The world's tables made where missing and the session key read or made (given back), the
    /// sessions of an older world or of another key dealt with.
    /// </summary>
    private SessionKeyFile Prepare(SessionKeyFile? key, Func<SessionKeyFile> makeKey)
    {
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
                last_used INTEGER NOT NULL,
                operator_mark BLOB);
            CREATE TABLE IF NOT EXISTS ended_sessions (
                player_key INTEGER NOT NULL,
                token_hash BLOB NOT NULL,
                ended INTEGER NOT NULL);
            """);
        var made = key ?? makeKey();
        var sessionColumns = ColumnsOf(_db, "sessions");
        if (sessionColumns.Contains("token")) HashStoredTokens(made.Key);
        else if (key is null) DropSessionsOfAnotherKey();
        // The sessions of an older world were all opened by a password: none carries the operator's mark.
        if (!sessionColumns.Contains("operator_mark") && !sessionColumns.Contains("token")) Execute("ALTER TABLE sessions ADD COLUMN operator_mark BLOB;");
        return made;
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
    private void HashStoredTokens(byte[] sessionKey) => Scrubbed(() =>
    {
        using (var tx = _db.BeginTransaction())
        {
            var rows = new List<StoredSession>();
            using (var read = Command("SELECT player_key, token, last_used FROM sessions"))
            {
                read.Transaction = tx;
                using var reader = read.ExecuteReader();
                while (reader.Read())
                    rows.Add(new StoredSession(reader.GetInt64(0), StoredSession.HashOf(sessionKey, reader.GetInt64(0), reader.GetInt32(1)), reader.GetInt64(2)));
            }
            Execute(tx, "DROP TABLE sessions");
            Execute(tx, "CREATE TABLE sessions (player_key INTEGER PRIMARY KEY, token_hash BLOB NOT NULL, last_used INTEGER NOT NULL, operator_mark BLOB)");
            foreach (var row in rows) InsertSession(row, tx);
            tx.Commit();
        }
    });

    /// <summary>
    /// Opens (creating when missing) the database file at <paramref name="path"/>. It holds password
    /// hashes and sessions, so it and its side files (-wal, -shm) are made readable by their owner
    /// only. A file the world cannot use (a folder, not a SQLite database, damaged, read-only, another
    /// program's tables, one another world has open, one that cannot be locked, a key file that is not
    /// a key or cannot be read, a missing or empty file beside another database's log) is refused with
    /// a <see cref="WorldStoreException"/> saying what is wrong, and is left exactly as it was: every
    /// check reads through a connection that writes nothing, not even the side files, before anything
    /// is written, and a file the refused start made is removed. The session key is read from <see cref="KeyFile"/> first of all; a
    /// missing one is made (mode 0600) once the database takes writes.
    /// </summary>
    /// <remarks>
    /// The world's lock is on the database file itself: it is held open without sharing, which on
    /// Unix is an advisory lock (flock) of the file, whatever name or link reached it, and one that
    /// SQLite's own locks (fcntl record locks) do not touch. A second world is refused there, before
    /// it reads the database. The lock is confirmed held (<see cref="ConfirmHeld"/>), or the world is
    /// refused. The log, whose name follows the database's name and not its file, is guarded by name:
    /// a start on a name whose file went, moved while its world ran, is refused beside the log it left
    /// (<see cref="RefuseSideFilesOfAnother"/>), and the world whose file moved folds its log into it
    /// when it stops (<see cref="Dispose"/>). (Another .NET program that opens the file while a world runs is refused
    /// too; SQLite's tools are not.) Windows has no such lock apart from SQLite's own sharing, and a
    /// file held there without sharing would keep SQLite out, so there it is held shared.
    /// </remarks>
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
        SessionKeyFile? key;
        FileStream? hold = null;
        bool isNew, existed = File.Exists(full);
        try
        {
            // Before anything is opened on the name: SQLite deletes a log it finds beside a file of no pages.
            RefuseSideFilesOfAnother(full);
            key = SessionKeyFile.Open(full);
            hold = Hold(full);
            ConfirmHeld(full);
            RefuseHeldLog(full);
            isNew = hold.Length == 0;
            if (!isNew) CheckReadsAsDatabase(full, hold);
        }
        catch (Exception e)
        {
            hold?.Dispose();
            // A file this start made, empty, goes with it: the name is left as it was found.
            if (hold is not null && !existed) File.Delete(full);
            if (e is IOException or UnauthorizedAccessException) throw new WorldStoreException(full, Reason(e), e);
            throw;
        }

        SqliteConnection? db = null;
        try
        {
            if (!isNew) CheckWhole(full);
            MakeOwnerOnly(full);
            db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = full, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
            return new WorldStore(db, key, () => SessionKeyFile.Make(full), hold);
        }
        catch (Exception e)
        {
            db?.Dispose();
            hold.Dispose();
            if (e is SqliteException or IOException or UnauthorizedAccessException) throw new WorldStoreException(full, Reason(e), e);
            throw;
        }
    }

    /// <summary>
    /// The database file (made when missing, its owner's only) opened for reading and writing with
    /// no sharing: the world's lock on it. Refused when another world holds it.
    /// </summary>
    private static FileStream Hold(string path)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            Share = OperatingSystem.IsWindows() ? FileShare.ReadWrite : FileShare.None,
        };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            return new FileStream(path, options);
        }
        catch (IOException e) when (IsHeld(e))
        {
            throw new WorldStoreException(path, "is in use by another demo world: stop that world, or give this one another --database", e);
        }
    }

    /// <summary>
    /// The open failed because another handle holds the file without sharing: a sharing violation on
    /// Windows; on Unix the lock would block (EWOULDBLOCK: 11 on Linux, 35 on macOS).
    /// </summary>
    private static bool IsHeld(IOException e) => e.HResult is unchecked((int)0x80070020) or 11 or 35;

    /// <summary>
    /// Confirms that the file just held is locked: a second open of it in this process, asking for
    /// the same lock, must be refused as held. .NET takes the lock only where flock works and ignores
    /// every other failure of it (a file system without locks, a flock that does nothing, or file
    /// locking switched off with DOTNET_SYSTEM_IO_DISABLEFILELOCKING), and then this open succeeds:
    /// no lock keeps a second world out, so the world is refused instead.
    /// </summary>
    private static void ConfirmHeld(string path)
    {
        if (OperatingSystem.IsWindows() || HeldAlready(path) is not null) return;
        throw new WorldStoreException(path, $"cannot be locked: no lock (flock) can be held in its folder {Path.GetDirectoryName(path)} (a file system without locks, or file locking switched off), so nothing would keep a second world off it: give the world a --database in a folder on a local disk");
    }

    /// <summary>
    /// The write-ahead log SQLite keeps for the open database (beside the name SQLite resolved it to),
    /// held without sharing for as long as the store is open. The lock on the database file keeps a
    /// second world off that file; this one keeps any world off the log, which goes by name: one on a
    /// copy of the file put back at the name it was moved from while its world ran.
    /// </summary>
    private static FileStream HoldLog(SqliteConnection db)
    {
        using var list = db.CreateCommand();
        list.CommandText = "SELECT file FROM pragma_database_list WHERE name = 'main'";
        var log = (string)list.ExecuteScalar()! + "-wal";
        try
        {
            return new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (IsHeld(e))
        {
            throw new WorldStoreException(log[..^4], $"is in use by another demo world: its write-ahead log {log} is held by a world running on it", e);
        }
    }

    /// <summary>
    /// Refuses a database whose write-ahead log another world holds (<see cref="HoldLog"/>): a world
    /// runs on that log, with a file that was at this name, and SQLite would share the log between
    /// the two. Checked before SQLite opens anything on the name; the log is only opened to ask for its lock.
    /// </summary>
    private static void RefuseHeldLog(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        var named = new FileInfo(path);
        foreach (var log in new[] { path, named.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path }.Distinct().Select(p => p + "-wal"))
        {
            if (File.Exists(log) && HeldAlready(log) is { } held)
                throw new WorldStoreException(path, $"is in use by another demo world: its write-ahead log {log} is held by a world running on it, whose database was moved away from this name (that world says where it is when it stops): stop that world, or give this one another --database", held);
        }
    }

    /// <summary>
    /// Asks for the file's lock by a second open without sharing, let go at once: the refusal when
    /// it is held already (by this process's own hold, or by another world), else null.
    /// </summary>
    private static IOException? HeldAlready(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return null;
        }
        catch (IOException e) when (IsHeld(e))
        {
            return e;
        }
    }

    /// <summary>
    /// Refuses a database that is missing or empty while a side file of SQLite lies beside it: the
    /// write-ahead log (with its index) or journal of a database that was at this name, moved away or
    /// deleted while its world ran (a world may still run on it). SQLite would take the log for this
    /// file's and delete it, and with it every change the log holds. Nothing is opened, made or changed.
    /// </summary>
    private static void RefuseSideFilesOfAnother(string path)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length > 0) return;
        var beside = SideFiles(path).Select(f => new FileInfo(f)).Where(f => f.Exists).ToList();
        if (beside.Count == 0) return;
        var found = string.Join(" and ", beside.Select(f => f.FullName.EndsWith("-shm", StringComparison.Ordinal)
            ? "the index " + f.Name
            : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"the {(f.FullName.EndsWith("-wal", StringComparison.Ordinal) ? "write-ahead log" : "journal")} {f.Name} ({f.Length:N0} bytes)")));
        throw new WorldStoreException(path, $"is {(file.Exists ? "empty" : "missing")}, but beside it lie {found} of a database that was at this name (moved or deleted while its world ran; a world still running on it says where it is when it stops): put that database back here to keep what it holds, or move them aside to start afresh; they are left as they are");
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

    /// <summary>A file that is not empty, read through its held stream: one opening with SQLite's header.</summary>
    private static void CheckReadsAsDatabase(string path, FileStream file)
    {
        Span<byte> header = stackalloc byte[16];
        file.Position = 0;
        int n = file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        if (n < header.Length || !header.SequenceEqual("SQLite format 3\0"u8))
            throw new WorldStoreException(path, "is not a SQLite database");
    }

    /// <summary>
    /// SQLite's own quick check of every page as SQLite reads them, the write-ahead log beside the
    /// file included, then the tables: a database holding any table that is not of the world's layout
    /// is another program's (or shared with one), and a table of the world's name must have its
    /// columns. A log holds pages newer than the file's own (a world stopped by a crash before or
    /// during a checkpoint leaves the file's copies of them old or torn), so the check reads the file
    /// with its log, where they lie: read-only, without SQLite's locks (the world holds the file), and
    /// in exclusive locking mode, which keeps the log's index in memory instead of the -shm file. So
    /// nothing is written, beside the file or anywhere else, and a check cut short leaves nothing. A
    /// rollback journal to play back (which a world in WAL mode never writes) is another program's.
    /// </summary>
    private static void CheckWhole(string path)
    {
        var source = new Uri(path).AbsoluteUri + (OperatingSystem.IsWindows() ? "" : "?vfs=unix-none");
        var builder = new SqliteConnectionStringBuilder { DataSource = source, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var db = new SqliteConnection(builder.ToString());
        db.Open();
        using (var exclusive = db.CreateCommand())
        {
            // Before the first read, or SQLite maps the log's index in the -shm file.
            exclusive.CommandText = "PRAGMA locking_mode=EXCLUSIVE;";
            exclusive.ExecuteNonQuery();
        }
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
        SqliteException { SqliteExtendedErrorCode: 776 } => "is another program's (it has a rollback journal to play back, -journal, which a demo world never writes)",
        SqliteException { SqliteErrorCode: 8 } or UnauthorizedAccessException => "cannot be written (it is read-only or belongs to someone else)",
        SqliteException { SqliteErrorCode: 5 or 6 } => "is in use by another program",
        SqliteException { SqliteErrorCode: 14 } => "cannot be opened",
        _ => "cannot be used (" + e.Message + ")",
    };

    /// <summary>A database that lives as long as this store.</summary>
    public static WorldStore InMemory() => new(new SqliteConnection("Data Source=:memory:"), SessionKeyFile.InMemory(), SessionKeyFile.InMemory, null);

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
        Rows("SELECT player_key, token_hash, last_used, operator_mark FROM sessions",
            r => new StoredSession(r.GetInt64(0), (byte[])r[1], r.GetInt64(2), r.IsDBNull(3) ? null : (byte[])r[3]));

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
        Execute(tx, "INSERT INTO sessions (player_key, token_hash, last_used, operator_mark) VALUES ($k, $h, $u, $m) ON CONFLICT(player_key) DO UPDATE SET token_hash = excluded.token_hash, last_used = excluded.last_used, operator_mark = excluded.operator_mark",
            ("$k", session.PlayerKey), ("$h", session.TokenHash), ("$u", session.LastUsedTicks), ("$m", (object?)session.OperatorMark ?? DBNull.Value));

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

    /// <summary>
    /// One line saying where the database is, when its file was no longer at its name as the store
    /// closed (<see cref="Dispose"/>); null when it was where it was opened, or in memory.
    /// </summary>
    public string? ClosedElsewhere { get; private set; }

    private bool _closed;

    /// <summary>
    /// Closes the database (its log folded back), then lets another world open it. A file moved or
    /// deleted while the store was open keeps its log under the old name, which SQLite, seeing the
    /// file moved, neither folds back nor removes; and the log belongs to the file held, wherever it
    /// is now. So the log is folded into the held file first, which is then whole wherever it went;
    /// a file deleted (or moved to another disk, which copies it and deletes it) is written out whole
    /// to a new file beside its old name. <see cref="ClosedElsewhere"/> says where it is.
    /// </summary>
    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        string? now = _hold is null || _heldAt is null ? null : HeldName(_hold);
        if (now is null || now == _heldAt)
        {
            _db.Dispose();
            _logHold?.Dispose();
            _hold?.Dispose();
            return;
        }
        var at = _hold!.Name;
        string? folded = null;
        try
        {
            using var checkpoint = Command("PRAGMA wal_checkpoint(TRUNCATE);");
            using var reader = checkpoint.ExecuteReader();
            if (!reader.Read() || reader.GetInt64(0) != 0) folded = "its log could not be folded into it (the checkpoint was busy)";
        }
        catch (SqliteException e)
        {
            folded = $"its log could not be folded into it ({e.Message.ReplaceLineEndings(" ")})";
        }
        _db.Dispose();
        try
        {
            const string Deleted = " (deleted)";
            ClosedElsewhere = folded is not null
                ? $"The demo world's database {at} was moved or deleted while the world ran, and {folded}: its last changes are in {at}-wal, which belongs to that file; put the file back at {at} before the world starts again to keep them."
                : !now.EndsWith(Deleted, StringComparison.Ordinal)
                ? $"The demo world's database {at} was moved while the world ran: it is now {now}, whole, its last changes written into it; move it back to {at} to play on it."
                : $"The demo world's database {at} was deleted (or moved to another disk) while the world ran: it is kept whole, its last changes in it, in {KeepCopy(at)}; move that to {at} to play on it.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ClosedElsewhere = $"The demo world's database {at} was deleted (or moved to another disk) while the world ran, and it could not be kept beside its old name ({e.Message.ReplaceLineEndings(" ")}): what it held is lost.";
        }
        finally
        {
            _logHold?.Dispose();
            _hold.Dispose();
        }
    }

    /// <summary>
    /// The held file's bytes, whole (its log folded in), written to a new file beside <paramref name="at"/>
    /// (<c>NAME.saved</c>, or <c>NAME.saved.2</c> and on when taken), its owner's only and flushed to
    /// the disk; gives its name.
    /// </summary>
    private string KeepCopy(string at)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        for (int n = 1; ; n++)
        {
            var copy = at + ".saved" + (n == 1 ? "" : "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (File.Exists(copy)) continue;
            using var write = new FileStream(copy, options);
            _hold!.Position = 0;
            _hold.CopyTo(write);
            write.Flush(flushToDisk: true);
            return copy;
        }
    }

    /// <summary>
    /// The name the system gives the file <paramref name="hold"/> holds now: where it was moved, or
    /// its last name followed by " (deleted)" (Linux's /proc/self/fd); null in memory or where the
    /// system does not say.
    /// </summary>
    private static string? HeldName(FileStream? hold)
    {
        if (hold is null || !OperatingSystem.IsLinux()) return null;
        try
        {
            return new FileInfo("/proc/self/fd/" + hold.SafeFileHandle.DangerousGetHandle().ToInt32().ToString(System.Globalization.CultureInfo.InvariantCulture)).LinkTarget;
        }
        catch (IOException)
        {
            return null;
        }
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
