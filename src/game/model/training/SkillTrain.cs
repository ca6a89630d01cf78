namespace DiamondYears.Model;

/// <summary>One special skill course. Times are on the game clock.</summary>
public sealed class SkillTrain(int id)
{
    public int Id { get; set; } = id;
    public long BeginTime { get; set; }
    public long EndTime { get; set; }
    public int State { get; set; } = UserSkillState.UNTRAINED;

    /// <summary>The course has had its one speed-up.</summary>
    public bool Speedup { get; set; }
}
