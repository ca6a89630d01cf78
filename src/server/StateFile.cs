using System.Globalization;
using System.Text;
using DiamondYears.Engine;
using Newtonsoft.Json;

namespace DiamondYears.Server;

/// <summary>
/// The server's state, held in memory and kept on disk, so that a request costs the same however much the server has
/// remembered. The disk holds the whole state as it stood at one moment (<see cref="LocalServer.FileName"/>) and after it
/// one line for each request that changed something (<see cref="ChangesName"/>): only what that request changed, each
/// account it touched with its balance and the ids it charged, and the boards when they changed. A command counts only
/// once its line is on the disk. Once the lines pass a quarter of the whole state, it is written whole again and they go.
/// </summary>
internal sealed class StateFile(string path, Action<string> logError)
{
    /// <summary>The file of changes beside the server's file.</summary>
    public const string ChangesName = "server.changes";

    // Below this the changes are never worth writing the whole state for. Above it they may grow to a quarter of the
    // whole, so that the whole is written once for every quarter of its size in changes, and they stay far smaller.
    private const long SmallestRewrite = 64 * 1024;
    private const int ChangesPerWhole = 4;

    private static readonly JsonSerializerSettings Stored = new()
    {
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
    };
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly string _changesPath = Path.Combine(Path.GetDirectoryName(path) ?? ".", ChangesName);
    private ServerState? _state;

    // The bytes of the whole state when it was last written, and of the changes that count: a line that a killed server
    // left half written is not among them, and the next line takes its place.
    private long _wholeLength;
    private long _changesLength;

    /// <summary>Raised with the name under which an unreadable file was kept.</summary>
    public event Action<string>? KeptAside;

    /// <summary>
    /// Runs a command on the state and stores what it changed. Null when the disk failed; the state is then read again
    /// from the disk, as if the command had never run.
    /// </summary>
    public T? Transact<T>(Func<ServerState, T> command) where T : class
    {
        try
        {
            var state = _state ??= Load();
            var before = Before.Of(state);
            T result;
            try
            {
                result = command(state);
            }
            catch
            {
                if (before.ChangeTo(state) is not null)
                    _state = null;
                throw;
            }

            if (before.ChangeTo(state) is { } change)
                Store(state, change);
            return result;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _state = null;
            logError($"The local server cannot use its file: {e.Message}");
            return null;
        }
    }

    /// <summary>The state as the disk holds it, for a reader outside a server that has stopped.</summary>
    public static ServerState Read(string path) => new StateFile(path, _ => { }).Load();

    private void Store(ServerState state, StateChange change)
    {
        if (_wholeLength == 0 || _changesLength > Math.Max(_wholeLength / ChangesPerWhole, SmallestRewrite))
        {
            WriteWhole(state);
            return;
        }

        var line = Utf8.GetBytes(JsonConvert.SerializeObject(change) + "\n");
        using var file = DataFile.Open(_changesPath, FileMode.OpenOrCreate, FileAccess.Write);
        file.SetLength(_changesLength);
        file.Position = _changesLength;
        file.Write(line);
        file.Flush(flushToDisk: true);
        _changesLength += line.Length;
    }

    // The changes are in the whole state once it is written, and a change read again over it changes nothing.
    private void WriteWhole(ServerState state)
    {
        long written = 0;
        AtomicFile.Write(path, stream =>
        {
            using (var text = new StreamWriter(stream, Utf8, leaveOpen: true))
                JsonSerializer.Create(Stored).Serialize(new JsonTextWriter(text) { Formatting = Formatting.Indented }, state);
            written = stream.Length;
        });
        _wholeLength = written;
        if (DataFile.IsFile(_changesPath))
            DataFile.Delete(_changesPath);
        _changesLength = 0;
    }

    private ServerState Load()
    {
        var state = DataFile.Exists(path) ? LoadWhole() : new ServerState();
        _wholeLength = DataFile.Exists(path) ? DataFile.SizeOf(path) ?? 0 : 0;
        _changesLength = 0;
        if (!DataFile.IsFile(_changesPath))
            return state;

        var damaged = new List<string>();
        byte[] bytes = [];
        try
        {
            bytes = DataFile.ReadAll(_changesPath);
        }
        catch (FileTooLargeException e)
        {
            damaged.Add(e.Message);
        }

        for (var start = 0; Array.IndexOf(bytes, (byte)'\n', start) is var end and >= 0; start = end + 1)
        {
            if (Apply(state, Utf8.GetString(bytes, start, end - start)) is { } flaw)
                damaged.Add(flaw);
            _changesLength = end + 1;
        }

        if (damaged.Count > 0)
        {
            // What could be read counts; the rest is kept for whoever wants to look, and the state is written whole.
            var keptAs = KeepAside(_changesPath, damaged[0]);
            _changesLength = 0;
            try
            {
                WriteWhole(state);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                DataFile.Move(keptAs, _changesPath);
                throw;
            }
        }
        return state;
    }

    private ServerState LoadWhole()
    {
        try
        {
            using var text = new StreamReader(new MemoryStream(DataFile.ReadAll(path)), Utf8, detectEncodingFromByteOrderMarks: true);
            using var json = new JsonTextReader(text);
            var state = JsonSerializer.Create(Stored).Deserialize<ServerState>(json) ?? throw new JsonException("It is empty.");
            return ServerState.FlawOf(state) is { } flaw ? throw new JsonException(flaw) : state;
        }
        catch (Exception e) when (e is JsonException or FileTooLargeException)
        {
            KeepAside(path, e.Message);
            return new ServerState();
        }
    }

    // Null when the line was applied; else what is wrong with it.
    private static string? Apply(ServerState state, string line)
    {
        StateChange? change;
        try
        {
            change = JsonConvert.DeserializeObject<StateChange>(line, Stored);
        }
        catch (JsonException e)
        {
            return e.Message;
        }

        if (change is not { Accounts: { } accounts } || accounts.Any(account => account?.UserId is null || account.Charged is null
                                                                            || account.Charged.Contains(null!)))
            return "A change names no account or no user id.";
        if (change.Ranks is { } ranks && ServerState.FlawOf(ranks) is { } flaw)
            return flaw;

        foreach (var changed in accounts)
        {
            var account = state.Accounts.Find(account => account.Id == changed.Id);
            if (account is null)
                state.Accounts.Add(account = new PlayerAccount { Id = changed.Id, UserId = changed.UserId, CreateTime = changed.CreateTime });
            (account.UserId, account.Diamonds, account.TokenHash) = (changed.UserId, changed.Diamonds, changed.TokenHash);
            foreach (var operationId in changed.Charged)
                account.MarkCharged(operationId);
            account.TakeNewlyCharged();
        }

        if (change.Ranks is { } boards)
        {
            state.Ranks.Clear();
            state.Ranks.AddRange(boards);
        }
        return null;
    }

    private string KeepAside(string file, string reason)
    {
        var keptAs = FreeAsideName(file);
        DataFile.Move(file, keptAs);
        logError($"The local server's file cannot be read and is kept as {Path.GetFileName(keptAs)}: {reason}");
        KeptAside?.Invoke(Path.GetFileName(keptAs));
        return keptAs;
    }

    // The saves' own naming: the first free number.
    private static string FreeAsideName(string file) => Enumerable.Range(1, int.MaxValue)
        .Select(number => string.Create(CultureInfo.InvariantCulture, $"{file}.damaged-{number}"))
        .First(candidate => !DataFile.Exists(candidate));

    // What a command may change, as it stood before the command ran: a few fields of each account, and the boards.
    private sealed class Before
    {
        private readonly List<(PlayerAccount Account, string UserId, int Diamonds, string? TokenHash)> _accounts;
        private readonly List<RankEntry> _ranks;

        private Before(ServerState state)
        {
            _accounts = [.. state.Accounts.Select(account => (account, account.UserId, account.Diamonds, account.TokenHash))];
            _ranks = [.. state.Ranks];
        }

        public static Before Of(ServerState state) => new(state);

        /// <summary>Null when nothing changed. Takes the ids newly charged.</summary>
        public StateChange? ChangeTo(ServerState state)
        {
            var accounts = new List<AccountChange>();
            for (var index = 0; index < state.Accounts.Count; index++)
            {
                var account = state.Accounts[index];
                var charged = account.TakeNewlyCharged();
                if (index < _accounts.Count && _accounts[index] == (account, account.UserId, account.Diamonds, account.TokenHash)
                                            && charged.Count == 0)
                    continue;
                accounts.Add(new(account.Id, account.UserId, account.CreateTime, account.Diamonds, account.TokenHash, charged));
            }

            var ranks = state.Ranks.SequenceEqual(_ranks) ? null : state.Ranks;
            return accounts.Count == 0 && ranks is null ? null : new StateChange(accounts, ranks);
        }
    }
}

/// <summary>One line of the changes: the accounts that a request changed, with only the ids it charged, and the boards.</summary>
internal sealed record StateChange(List<AccountChange> Accounts, List<RankEntry>? Ranks);

internal sealed record AccountChange(long Id, string UserId, long CreateTime, int Diamonds, string? TokenHash, List<string> Charged);
