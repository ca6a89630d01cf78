namespace DiamondYears.Config;

/// <summary>A personal trainer for hire.</summary>
public sealed class PersonalTrainerConfig : BaseConfig
{
    public string name { get; set; } = "";
    public string icon { get; set; } = "";
    public string iconBack { get; set; } = "";
    public string desc { get; set; } = "";

    /// <summary>A <see cref="PTType"/>.</summary>
    public int type { get; set; }

    /// <summary>The percentage added to routine training of the trainer's kind.</summary>
    public int ratio { get; set; }

    public int weekCost { get; set; }
}

/// <summary>A daily routine, whose experience is shared among some abilities.</summary>
public sealed class RoutineTrainConfig : BaseConfig
{
    private List<int>? list;

    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public int expBase { get; set; }
    public string abilitys { get; set; } = "";

    public List<int> GetAbilitys() => list ??= [.. PackedCell.Ints(abilitys)];
}

/// <summary>The levels that a club adds to one routine.</summary>
public sealed record RoutineTrainLevelConfig(int id, int level);

/// <summary>The routines that one type of club drills into the players of a position.</summary>
public sealed class ClubRoutineTrainConfig : BaseConfig
{
    private List<RoutineTrainLevelConfig>? bothList;
    private List<RoutineTrainLevelConfig>? pitcherList;
    private List<RoutineTrainLevelConfig>? batterList;

    public string des { get; set; } = "";
    public int clubType { get; set; }
    public int positionId { get; set; }
    public string routineTrainIds { get; set; } = "";
    public string pitcherRoutineTrainIds { get; set; } = "";
    public string batterRoutineTrainIds { get; set; } = "";

    public List<RoutineTrainLevelConfig> GetRoutineTrainIdList() => bothList ??= Parse(routineTrainIds);

    public List<RoutineTrainLevelConfig> GetPitcherRoutineTrainIdList() => pitcherList ??= Parse(pitcherRoutineTrainIds);

    public List<RoutineTrainLevelConfig> GetBatterRoutineTrainIdList() => batterList ??= Parse(batterRoutineTrainIds);

    private static List<RoutineTrainLevelConfig> Parse(string cell) =>
        cell.Length == 0 ? [] : [.. PackedCell.Pairs(cell).Select(pair => new RoutineTrainLevelConfig(pair.First, pair.Second))];
}
