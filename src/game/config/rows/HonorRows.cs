namespace DiamondYears.Config;

/// <summary>A title or award.</summary>
public sealed class HonorConfig : BaseConfig
{
    /// <summary>Holds "Champion" or "Gold Medal" when the honor is its league's title.</summary>
    public string Name { get; set; } = "";

    /// <summary>"LocalProfessional" for the honors of a country's own professional league.</summary>
    public string Prefix { get; set; } = "";

    public string GainIcon { get; set; } = "";
    public string Icon_en { get; set; } = "";
    public string Icon_ja { get; set; } = "";
    public string Icon_ko { get; set; } = "";
    public string Icon_tw { get; set; } = "";
    public string TitleIcon { get; set; } = "";

    /// <summary>An <see cref="HonorType"/>.</summary>
    public int Type { get; set; }

    public int Position { get; set; }

    /// <summary>An <see cref="HonorConditionType"/>.</summary>
    public int ConditionType { get; set; }

    public int ConditionCount { get; set; }
    public int League { get; set; }
    public string CongratulationsMsg { get; set; } = "";
}

/// <summary>A yearly honor that goes to one of a list of candidates.</summary>
public sealed class WorldHonorConfig : BaseConfig
{
    private XShakeBucket<int>? _rander;

    public string Desc { get; set; } = "";
    public string YearTitle { get; set; } = "";
    public int HonorId { get; set; }
    public long NoticeTime { get; set; }
    public long RewardTime { get; set; }

    /// <summary>Player ids with their weights, as "id:weight|id:weight".</summary>
    public string Candidates { get; set; } = "";

    public XShakeBucket<int> GetRander()
    {
        if (_rander is not null)
            return _rander;

        _rander = new XShakeBucket<int>();
        foreach (var (playerId, weight) in PackedCell.Pairs(Candidates))
            _rander.AddItem(weight, playerId);
        return _rander;
    }

    /// <summary>Draws different candidates.</summary>
    public List<int> GetCandidatesX(int count) => GetRander().GetN(count);

    public int GetCandidateOne() => GetRander().GetOne();
}

/// <summary>An achievement. Its two texts are replaced by the localized ones at start-up.</summary>
public sealed class AchievementConfig : BaseConfig
{
    public string name_en { get; set; } = "";
    public string icon { get; set; } = "";
    public string des_en { get; set; } = "";
    public int model { get; set; }
    public int type { get; set; }
    public string script { get; set; } = "";
    public int target { get; set; }
    public int level { get; set; }
    public int point { get; set; }

    public string Name => name_en;
    public string Des => des_en.Replace("{target}", FormattableString.Invariant($"{target}"));
}

/// <summary>A reward for achievement points.</summary>
public sealed class LootBoxConfig : BaseConfig
{
    public string type { get; set; } = "";
    public string sprite_name { get; set; } = "";
    public string name { get; set; } = "";
    public string des { get; set; } = "";
}
