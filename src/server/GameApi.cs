/*
 * Turns a request into the JSON text of its reply. Answer holds the lock while Route chooses by
 * address, Run chooses by command, and OnState hands the commands that need the stored state to
 * the StateFile. A BadRequestException becomes an ordinary reply, while other exceptions go on to
 * the caller. After Close, Answer throws ObjectDisposedException.
 */
using Newtonsoft.Json;

namespace DiamondYears.Server;

/// <summary>Finds the command that a request names and runs it, one at a time.</summary>
internal sealed class GameApi(StateFile file, ServerSettings settings, Func<DateTime> utcNow)
{
    private readonly Lock _lock = new();
    private bool _closed;

    /// <summary>The JSON text of the reply. The body is null when it was too long.</summary>
    public string Answer(string? path, string? command, string? body)
    {
        lock (_lock)
        {
            // Checked inside the lock: Close waits there for a running command, and a call that
            // was waiting behind Close is stopped before it reaches the file.
            ObjectDisposedException.ThrowIf(_closed, this);
            try
            {
                // The body is checked before Route runs, so one that was too long is refused even
                // at addresses that ignore it.
                return JsonConvert.SerializeObject(Route(path, command, body ?? throw new BadRequestException("Too long")));
            }
            catch (BadRequestException e)
            {
                return JsonConvert.SerializeObject(Reply.BadRequest(e.Message));
            }
        }
    }

    public void Close()
    {
        lock (_lock)
        {
            _closed = true;
        }
    }

    /// <summary>
    /// The arms are tried from the top: timestamp_query stands before the general arm and is
    /// answered without parsing the body.
    /// </summary>
    private object Route(string? path, string? command, string body) => (path, command) switch
    {
        // Analytics events are accepted and thrown away.
        ("/postevent" or "/api/appevent", _) => Reply.Ok(),
        ("/game/api", "timestamp_query") => Reply.Ok(Now().ToUnixTimeMilliseconds()),
        ("/game/api", _) => Run(command, RequestBody.Parse(body)),
        _ => Reply.BadRequest("Unknown address"),
    };

    private object Run(string? command, RequestBody body) => command switch
    {
        "game_update_check" => CheckForUpdate(body),
        "game_notification" => Reply.Ok(settings.Notice),
        "bb_sdk_login" => OnState(state => new SignIn(state, settings).ByUserId(body, Now())),
        "bb_custom_login" => OnState(state => new SignIn(state, settings).ByToken(body)),
        "diamond_query" => OnState(state => new Wallet(state, settings).Query(body)),
        "diamond_add" => OnState(state => new Wallet(state, settings).Add(body)),
        "cost_diamond" => OnState(state => new Wallet(state, settings).Spend(body)),
        "add_player_rank_info" => OnState(state => new Leaderboards(state, settings).Post(body)),
        "get_rank_info" => OnState(state => new Leaderboards(state, settings).Read(body)),
        _ when Secrets.Match(command, "/migrate_" + settings.MigrationToken) =>
            OnState(state => new Migration(state, settings).Move(body, Now())),
        _ => Reply.BadRequest("Unknown command"),
    };

    /// <summary>
    /// A null from Transact is reported as a storage failure, so a command has to return a reply
    /// object of its own.
    /// </summary>
    private object OnState(Func<ServerState, object> command) => file.Transact(command) ?? Reply.Failed("Storage failure");

    /// <summary>
    /// The zero offset makes this throw if the clock returns a local time in a zone that is not at
    /// UTC.
    /// </summary>
    private DateTimeOffset Now() => new(utcNow(), TimeSpan.Zero);

    // An empty message means that there is no update.
    private Reply CheckForUpdate(RequestBody body)
    {
        if (!Version.TryParse(body.Text("version_code"), out var installed))
            return Reply.BadRequest("Bad version_code");
        // Versions compare part by part as numbers, so 1.10 is newer than 1.9. An update version
        // that cannot be parsed counts as no update.
        if (!Version.TryParse(settings.UpdateVersion, out var latest) || latest <= installed)
            return Reply.Ok();

        return Reply.Ok(latest, new
        {
            game_version = settings.UpdateVersion,
            download_url = settings.UpdateAddress,
            is_force_update = settings.ForcesUpdate ? "true" : "false",
        });
    }
}
