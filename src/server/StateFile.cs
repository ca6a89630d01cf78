using System.Globalization;
using System.Text;
using DiamondYears.Engine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Server;

/// <summary>The server's state on disk. A command sees what is stored, and counts only once its changes are.</summary>
internal sealed class StateFile(string path, Action<string> logError)
{
    /// <summary>Raised with the name under which an unreadable file was kept.</summary>
    public event Action<string>? KeptAside;

    /// <summary>Runs a command on the stored state and stores what it changed. Null when the disk failed.</summary>
    public T? Transact<T>(Func<ServerState, T> command) where T : class
    {
        try
        {
            var state = Load();
            var before = Serialize(state);
            var result = command(state);
            if (Serialize(state) is var after && after != before)
                Store(after);
            return result;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logError($"The local server cannot use its file: {e.Message}");
            return null;
        }
    }

    private static string Serialize(ServerState state) => JsonConvert.SerializeObject(state, Formatting.Indented);

    private ServerState Load()
    {
        if (!DataFile.Exists(path))
            return new ServerState();

        try
        {
            // An object without its accounts would read as a new server, and the wallets would be gone.
            const string accounts = nameof(ServerState.Accounts);
            if (JToken.Parse(Encoding.UTF8.GetString(DataFile.ReadAll(path)).TrimStart('\uFEFF')) is not JObject stored
                || stored.GetValue(accounts, StringComparison.OrdinalIgnoreCase) is not JArray)
                throw new JsonException($"It holds no list of {nameof(ServerState.Accounts)}.");
            var state = stored.ToObject<ServerState>() ?? throw new JsonException("It is empty.");
            return ServerState.FlawOf(state) is { } flaw ? throw new JsonException(flaw) : state;
        }
        catch (Exception e) when (e is JsonException or FileTooLargeException)
        {
            var keptAs = FreeAsideName();
            DataFile.Move(path, keptAs);
            logError($"The local server's file cannot be read and is kept as {Path.GetFileName(keptAs)}: {e.Message}");
            KeptAside?.Invoke(Path.GetFileName(keptAs));
            return new ServerState();
        }
    }

    // The saves' own naming: the first free number.
    private string FreeAsideName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{number}"))
        .First(candidate => !DataFile.Exists(candidate));

    private void Store(string json) => AtomicFile.Write(path, json);
}
