/*
 * Gathers the player's totals, honors and last open screens into one flat set of fields and posts
 * it through GameBI. It also works with no player loaded: the id is then null, the totals are 0
 * and the honors are left out.
 */
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace DiamondYears.Services;

public static partial class AppEvent
{
    /// <summary>Posts where the player stands when the game quits.</summary>
    public static void SendToGameBI()
    {
        var snapshot = Snapshot();
        try
        {
            GameBI.Send(AppEventConst.GAME_USER_DATA_REPORT, snapshot);
        }
        catch (Exception error)
        {
            // GameBI.Send logs failures of the post itself, so what arrives here comes from
            // identifying or serializing the fields.
            CrashReporter.Report(error);
        }
    }

    private static Fields Snapshot()
    {
        var model = User.Instance.IsLoaded ? User.Instance.Model : null;
        // In Matches the addition binds before the ?? operator, so without a model null + null
        // stays null and becomes 0.
        var snapshot = new Fields
        {
            ["id"] = model is { UniID: 0 } ? RankingListReq.SpawnUniID() : model?.UniID,
            ["curPanel"] = ScreenTrail.Instance.LastPanel,
            ["curWindoiw"] = ScreenTrail.Instance.LastWindow,
            ["LeaveHp"] = model?.HP ?? 0,
            ["Matches"] = model?.TotalWinCount + model?.TotalLoseCount ?? 0,
            ["PlayedMatches"] = model?.TotalPlayedMatches ?? 0,
            ["WinCount"] = model?.TotalWinCount ?? 0,
            ["LoseCount"] = model?.TotalLoseCount ?? 0,
            ["HpNotEnoughCount"] = model?.TotalHpNotEnoughCount ?? 0,
            ["StateNotGoodCount"] = model?.TotalStateNotGoodCount ?? 0,
            ["InjuredCount"] = model?.TotalInjuredCount ?? 0,
            ["MvpCount"] = model?.TotalMvpCount ?? 0,
        };
        if (model is null)
            return snapshot;

        var honors = User.Instance.HonorManager;
        // TryAdd keeps the first count when two honors build the same key, where Add would throw.
        foreach (var honor in honors.GetChampionsCount())
            snapshot.TryAdd($"{honor.Prefix}_{honor.Name}_{honor.League}_{honor.Type}", honors.GetGainCount(honor));
        return snapshot;
    }
}
