using Newtonsoft.Json;

namespace DiamondYears.Server;

/// <summary>Four boards of this installation's careers, ranked by championships, then by MVP awards, then by seniority.</summary>
internal sealed class Leaderboards(ServerState state, ServerSettings settings)
{
    private const int Boards = 4;
    private const int RowsShown = 100;

    /// <summary>A career has one row on a board, whether or not its player was signed in when it was posted.</summary>
    public Reply Post(RequestBody body)
    {
        var board = body.Number("CompetitionId", max: Boards - 1);
        var saveId = body.Number("PlayerSaveId", min: int.MinValue);
        var earlier = state.Ranks.Find(row => row.Board == board && row.SaveId == saveId);
        var entry = new RankEntry(
            earlier?.Id ?? state.Ranks.Count + 1, board, saveId,
            body.Optional("Name"), body.Optional("Icon"), body.Optional("Nation"), body.Number("Champs"), body.Number("Mvp"));

        state.Ranks.RemoveAll(row => row == earlier);
        state.Ranks.Add(entry);
        return Reply.Ok();
    }

    /// <summary>Each board travels as a text that holds a JSON array.</summary>
    public Reply Read(RequestBody body) =>
        Secrets.Match(body.Text("secret"), settings.LeaderboardSecret)
            ? Reply.Ok(extra: Enumerable.Range(0, Boards).ToDictionary(board => $"list{board}", Rows))
            : Reply.BadRequest("Bad secret");

    private string Rows(int board) => JsonConvert.SerializeObject(state.Ranks
        .Where(row => row.Board == board)
        .OrderByDescending(row => row.Champs).ThenByDescending(row => row.Mvp).ThenBy(row => row.Id)
        .Take(RowsShown)
        .Select((row, place) =>
            new { id = row.Id, row.SaveId, Rank = place + 1, row.Icon, row.Name, NationFlag = row.Nation, row.Champs, row.Mvp }));
}
