namespace DiamondYears.Career;

/// <summary>The five loot boxes that achievement points unlock one after another.</summary>
public static class LootBoxes
{
    public const int Count = 5;
    public const int PointsPerBox = 60;

    /// <summary>Unlocks every box that the points now reach, and returns all five in order.</summary>
    public static List<LootBoxData> UnlockEarned()
    {
        var achievements = AchievementManager.Instance;
        List<LootBoxData> boxes = [.. Enumerable.Range(1, Count).Select(achievements.GetLootBoxDataById)];
        foreach (var box in boxes.Where(box => box.State == LootBoxState.Lock && achievements.Point >= box.Id * PointsPerBox))
        {
            box.State = LootBoxState.UnLock;
            box.OnDataChange();
        }

        return boxes;
    }
}
