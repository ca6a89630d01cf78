namespace DiamondYears.Career;

/// <summary>What is booked when the player looks over his own match.</summary>
public static class MatchReview
{
    /// <summary>Counts a most-valuable-player award, and notes the date of the first.</summary>
    public static void CountMvp(BattleBase battle)
    {
        var model = User.Instance.Model;
        if (battle.GetUserPlayer() is { Mvp: true } && ++model.TotalMvpCount == 1)
            model.AddKeyEventRecordsStaticsDic(KeyEventRecordsStatics.FirstMvpDate, TimeManager.Instance.GetNowTimeDate());
    }
}
