using System.Reflection;
using Microsoft.Data.Sqlite;

namespace Torvanel.LocalServer;

/// <summary>The SQLite file. Each table holds an id and the row as JSON, with an index for each indexed property.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "world.db";
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    private Database(string path)
    {
        Path = path;
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    public string Path { get; }

    /// <summary>Views of stored rows, which stay true as long as every write goes through this connection's tables.</summary>
    public RowViews Views { get; } = new();

    /// <summary>Changes whenever another connection commits a change to the file.</summary>
    public long FileVersion => (long)Scalar("PRAGMA data_version")!;

    /// <summary>Whether this start made the file, which is then the only one in which a new world may be made.</summary>
    public bool IsNew { get; private init; }

    public static Database Open(string? folder, bool durable)
    {
        if (folder is not null) Directory.CreateDirectory(folder);
        var path = folder is null ? ":memory:" : System.IO.Path.Combine(folder, FileName);
        var database = new Database(path) { IsNew = folder is null || !File.Exists(path) };
        try
        {
            // SQLite would take an empty file for a new database and write a world over it.
            if (!database.IsNew && new FileInfo(path).Length == 0) throw database.Damaged("it is empty");
            database.Prepare(durable);
            return database;
        }
        catch (Exception error)
        {
            database.Dispose();
            if (error is not SqliteException sqlite) throw;
            throw sqlite.SqliteErrorCode is Corrupt or NotADatabase
                ? database.Damaged(error.Message, error)
                : new ServerStartException($"The saved world {database.Path} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>The SQL for a property of the stored row. An index is used only when this text matches its own exactly.</summary>
    public static string Column(MemberInfo property) => property.Name == nameof(Row.Id) ? "Id" : $"json_extract(Data, '$.{property.Name}')";

    public void Execute(string sql, params ReadOnlySpan<object?> values) => Command(sql, values).ExecuteNonQuery();

    public object? Scalar(string sql, params ReadOnlySpan<object?> values) => Command(sql, values).ExecuteScalar();

    public SqliteDataReader Read(string sql, params ReadOnlySpan<object?> values) => Command(sql, values).ExecuteReader();

    /// <summary>Does nothing when no transaction is open: SQLite ends it by itself after a full disk.</summary>
    public void RollBack()
    {
        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0) Execute("ROLLBACK");
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values) command.Dispose();
        connection.Dispose();
    }

    private void Prepare(bool durable)
    {
        connection.Open();
        if (Scalar("PRAGMA quick_check(1)") is string finding and not "ok") throw Damaged(finding);
        if (!IsNew && Scalar("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = $0", nameof(World.WorldOrigin)) is 0L)
        {
            throw Damaged("it holds no world");
        }
        Execute(durable ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
        Execute("PRAGMA journal_mode = WAL");
        Execute("BEGIN IMMEDIATE");
        foreach (var table in Features.RowTypes)
        {
            Execute($"CREATE TABLE IF NOT EXISTS [{table.Name}] (Id INTEGER PRIMARY KEY AUTOINCREMENT, Data TEXT NOT NULL)");
            foreach (var property in table.GetProperties().Where(property => property.IsDefined(typeof(IndexedAttribute))))
            {
                Execute($"CREATE INDEX IF NOT EXISTS [{table.Name}.{property.Name}] ON [{table.Name}] ({Column(property)})");
            }
        }
        Execute("COMMIT");
    }

    /// <summary>What stops the server when the saved world cannot serve.</summary>
    public ServerStartException Damaged(string finding, Exception? cause = null) => new(
        $"The saved world {Path} is damaged ({finding}) and has been left as it is. " +
        "Put a copy back in its place, or move it away to start a new world.", cause);

    /// <summary>Values fill the statement's parameters $0, $1 and so on.</summary>
    private SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(sql, out var command)) prepared[sql] = command = new SqliteCommand(sql, connection);
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i}", values[i] ?? DBNull.Value);
        return command;
    }
}
