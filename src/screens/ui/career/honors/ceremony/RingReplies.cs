using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>Picks the player's speech, never the same twice running. Its lines have keys such as "player_group_line".</summary>
public sealed class RingReplies
{
    private const int FirstRowDrawn = 13;

    private int lastPlayerId = -1;

    /// <summary>The row of the first line of the next speech.</summary>
    public int RandomPlayerDialogueStartIndex(IReadOnlyList<string> keys)
    {
        var rows = Enumerable.Range(FirstRowDrawn, keys.Count - FirstRowDrawn).ToList();
        var unheard = rows.FindAll(row => !IsOfChosenReply(keys[row]));
        var index = Rng.Pick(unheard.Count > 0 ? unheard : rows);
        lastPlayerId = Number(keys[index], 1);
        while (IsOfChosenReply(keys[index]) && Number(keys[index], 2) != 1)
            index--;
        return index;
    }

    public bool IsOfChosenReply(string key) => Number(key, 1) == lastPlayerId;

    private static int Number(string key, int part) => int.Parse(key.Split('_')[part], CultureInfo.InvariantCulture);
}
