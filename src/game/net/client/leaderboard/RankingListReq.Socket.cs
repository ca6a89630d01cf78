/*
 * Builds leaderboard messages from the current user, the arguments or random values and hands them
 * to ServerMessengerService, whose task the caller gets back.
 */
using Baseball.Server.Proto;

namespace DiamondYears.Net;

// The same requests over the socket; without a connection they send nothing.
public sealed partial class RankingListReq
{
    private const int FakeBoard = 9999;
    /// <summary>
    /// Each piece but the last ends in a space; without it two codes would join, as in zwph. Codes
    /// listed twice, such as ph, are drawn more often.
    /// </summary>
    private const string FakeNations =
        "cn us jp kr fr de es it nl pl pt ru se tr vn sa th id my ph in lk mm kh la tw gb au ca ie za nz jm bz tt zw " +
        "ph my sg pk ae hk mo il eg ng gh ug rw ke tz zm mu bw na mg lr sl bi mw ls sz km dj er so et sd tn ly ma eh " +
        "mr ml gn gw sn gm ci bf ne tg bj ng cf cm ga gq cg cd ao st cv sc mu mg re mw zw na bw sz ls sh ac ta io tf " +
        "sc";

    public Task ReqSaveBaseballPlayerRankHandler(int board, int champs, int mvp)
    {
        var user = User.Instance;
        return Send(new PlayerRank
        {
            PlayerSaveId = EnsureUniID(),
            CompetitionId = board,
            Name = user.Name,
            Icon = user.Icon,
            Nation = user.CountryFlag,
            Champs = champs,
            Mvp = mvp,
        });
    }

    /// <summary>
    /// Unlike a save, this makes no id: a user without one sends 0.
    /// </summary>
    public Task ReqPlayerRankHandler() => Send(new ReqBaseballPlayerRankInfo { SaveId = User.Instance.UniID });

    public Task ReqDeletePlayerRankHandler(int saveId) => Send(new ReqDeletePlayerRankInfo { Id = saveId });

    /// <summary>Posts a made-up entry, for trying the boards out.</summary>
    public Task ReqFakeData()
    {
        // Drawn before the message is built because it also caps Mvp: 3 champs and a roll of 7
        // give 3.
        var champs = Rng.Range(1, 9);
        // Takes a fresh id and leaves the user's UniID alone, so the player's own entry is not the
        // one posted.
        return Send(new PlayerRank
        {
            PlayerSaveId = SpawnUniID(),
            CompetitionId = FakeBoard,
            Name = $"Fake{Rng.Range(1, 6)}",
            Icon = $"{Rng.Range(1, 10)}0{Rng.Range(1, 4)}",
            Nation = Rng.Pick(FakeNations.Split(' ')),
            Champs = champs,
            Mvp = Math.Min(champs, Rng.Range(1, 9)),
        });
    }

    private static Task Send(Message request) => ServerMessengerService.Singleton.SendMsg(request);
}
