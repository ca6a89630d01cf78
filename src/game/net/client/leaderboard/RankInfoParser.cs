/*
 * Unpacks JSON twice: the reply holds a map of texts, and each text under list0 to list3 is itself
 * a JSON array of rows. The result keeps that order, so RankBoard's constants index it.
 */
using Baseball.Server.Proto;
using Newtonsoft.Json;

namespace DiamondYears.Net;

/// <summary>Reads the boards out of the server's reply. What cannot be read is logged and comes back as null.</summary>
public static class RankInfoParser
{
    /// <summary>
    /// Null means that the reply as a whole was unreadable; a null entry means that only this board
    /// was, and the others still stand.
    /// </summary>
    public static List<List<RankData>?>? Parse(string json)
    {
        try
        {
            if (JsonConvert.DeserializeObject<ResponseData>(json)?.ExtraMap is { } boards)
                return [.. Enumerable.Range(0, RankBoard.Count).Select(board => ParseExtraMap(boards, $"list{board}"))];

            Log.Error("Failed to parse top-level JSON or ExtraMap is null.");
        }
        catch (Exception e)
        {
            Log.Error($"Failed to parse json string: {json} Exception: {e}");
        }

        return null;
    }

    private static List<RankData>? ParseExtraMap(Dictionary<string, string?> boards, string key)
    {
        if (!boards.TryGetValue(key, out var json))
        {
            Log.Error($"Key: {key} not found in ExtraMap.");
            return null;
        }

        try
        {
            // An empty array is a readable board without rows; a text that yields no list falls
            // through to the log.
            if (JsonConvert.DeserializeObject<List<RankDataWithHttp>>(json ?? "") is { } rows)
            {
                Log.Info($"Parsed rankDataWithHttps Count: {rows.Count}");
                return rows.Convert2RankDataList();
            }

            Log.Error($"Failed to parse {key} array. JSON String: {json}");
        }
        catch (Exception e)
        {
            Log.Error($"Failed to parse {key} json string: {json} Exception: {e}");
        }

        return null;
    }
}
