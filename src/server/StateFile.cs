using Newtonsoft.Json;

namespace DiamondYears.Server;

/// <summary>The server's state on disk. A command sees what is stored, and counts only once its changes are.</summary>
internal sealed class StateFile(string path, Action<string> logError)
{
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
        if (!File.Exists(path))
            return new ServerState();

        try
        {
            return JsonConvert.DeserializeObject<ServerState>(File.ReadAllText(path)) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException e)
        {
            var keptAs = $"{path}.damaged-{File.GetLastWriteTimeUtc(path).Ticks}";
            File.Move(path, keptAs, overwrite: true);
            logError($"The local server's file cannot be read and is kept as {Path.GetFileName(keptAs)}: {e.Message}");
            return new ServerState();
        }
    }

    private void Store(string json) => OwnerOnlyFile.Write(path, json);
}
