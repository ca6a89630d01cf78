/*
 * Composes the news line for an honor: the constructor picks a text by honor type, then replaces
 * its placeholders with the winner, the award and the club.
 */
namespace DiamondYears.Career;

/// <summary>Who has won one of the year's great honors.</summary>
public sealed class WorldHonorMessage : WorldMessage
{
    private const int FirstNationalPlayerId = 20_000_000;
    private const int LastNationalPlayerId = 20_999_999;

    public WorldHonorMessage(HonorConfig honor, int playerId, string? clubName)
    {
        // Every type but Personal takes the Team text.
        var key = honor.Type == HonorType.Personal ? "Personal" : "Team";
        message = Texts.Find(ConfigTableName.cfg_honorForAllWorldMessage_lang, key);
        if (message is null)
        {
            Log.Error($"找不到对应的ID {honor.id}: no text '{key}'");
            return;
        }

        // A league's trophy goes to a club, not to a player.
        if (honor.id is not (HonorId.COMMISSIONERS_TROPHY or HonorId.COMMISSIONERS_TROPHY_LOCALPROFESSIONAL))
            Highlight("{Name}", PlayerName(playerId));
        Highlight("{award}", HonorName(honor.id));
        Highlight("{ClubName}", clubName);
        Log.Info(GetContent());
    }

    public override long GetRemoveTime() => ctime + FourWeeks;

    /// <summary>
    /// Honor ids count from 1 and table positions from 0, so honor 1 joins the entries at 0 of both
    /// tables.
    /// </summary>
    private static string HonorName(int honorId) =>
        Texts.At(ConfigTableName.cfg_honorForAll_lang, honorId - 1) + Texts.At(ConfigTableName.cfg_honorPrefix_lang, honorId - 1);

    /// <summary>
    /// The player's own id is tested first; after that, 20,999,999 is still looked up with Name,
    /// and 21,000,000 with PlayerName.
    /// </summary>
    private static string PlayerName(int id) =>
        id == User.Instance.GetID() ? User.Instance.Name
        : id is >= FirstNationalPlayerId and <= LastNationalPlayerId ? ZevIvoRuve.Players.Name(id)
        : ZevIvoRuve.Players.PlayerName(id);
}
