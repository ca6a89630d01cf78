namespace DiamondYears.Model;

/// <summary>A computer-run player. Everything about him comes from his table row, so he is never saved.</summary>
public sealed class NPCPlayer(PlayerConfig config) : IPlayer
{
    private int _redCardBanCount;

    // Worked out on first use; 0 means not yet.
    private int _atk;
    private int _def;

    // The lineup draws of every match in the world ask for this, so it is worked out again only when an ability changed.
    private int _attackAndDefense;
    private int _attackAndDefenseRevision = -1;

    public int id { get; set; } = config.id;
    public string Name { get; set; } = config.name;
    public int Position { get; set; } = config.position;
    public bool IsCaptain { get; set; }

    /// <summary>Batting and throwing hand, such as "L/R".</summary>
    public string Hand { get; set; } = config.hand;

    public int OVR { get; set; } = config.overall;
    public int YellowCard { get; set; }
    public Club? Club { get; set; }
    public AbilityMin[] playerAbilitys
    {
        get;
        set => (field, _attackAndDefenseRevision) = (value, -1);
    } = InitAbilityList(config);
    public PlayerConfig Config { get; } = config;

    /// <summary>Switch hitters count as left-handed.</summary>
    public bool IsLeftHand { get; set; } = config.hand is ['L' or 'S', ..];

    public bool IsUser => false;

    public int Num() => Config.number;
    public int GetID() => id;
    public string GetName() => Name;
    public int GetPositionId() => Position;
    public int GetFieldPosition() => Position;
    public string GetHand() => Hand;
    public int GetOVR() => OVR;
    public bool IsPitcher() => Position < PlayerPositionType.Catcher;
    public bool IsBatter() => !IsPitcher();
    public void SetPlayerName(string name) => Name = name;

    public void SetClub(Club? club) => Club = club;
    public void ClearClub() => Club = null;
    public string GetClubName() => Club?.Name ?? "None";
    public int GetClubId() => Club?.Id ?? 0;

    // The lineup draws of every match ask for these, so the tables are looked up only when a sum must be worked out.
    public int GetBattleAtk() => _atk != 0 ? _atk : GetAtk(ConfigManager.Instance);
    public int GetBattleDef() => _def != 0 ? _def : GetDef(ConfigManager.Instance);

    public int GetBattleAtkAndDef() => _attackAndDefenseRevision == AbilityMin.Revision
        ? _attackAndDefense
        : GetAttackAndDefense(ConfigManager.Instance);
    public int GetAtkAndDef() => GetBattleAtk() + GetBattleDef();

    public int GetAtk(ConfigManager configManager) =>
        _atk != 0 ? _atk : _atk = Sum(configManager, static (ability, tables) => ability.GetAtk(tables));

    public int GetDef(ConfigManager configManager) =>
        _def != 0 ? _def : _def = Sum(configManager, static (ability, tables) => ability.GetDef(tables));

    public int GetAttackAndDefense(ConfigManager configManager)
    {
        if (_attackAndDefenseRevision != AbilityMin.Revision)
        {
            _attackAndDefense = Sum(configManager, static (ability, tables) => ability.GetAttackAndDefense(tables));
            _attackAndDefenseRevision = AbilityMin.Revision;
        }

        return _attackAndDefense;
    }

    public void Add(IPlayer p)
    {
        _atk += p.GetBattleAtk();
        _def += p.GetBattleDef();
    }

    public int CanPlay() => _redCardBanCount < 1 ? Availability.Available : Availability.Suspended;

    /// <summary>Has no effect: computer-run players are never injured.</summary>
    public void SetHurt() { }

    public void SetYellowCard(int battleType, int count) =>
        (YellowCard, _redCardBanCount) = CardRule.Book(YellowCard, _redCardBanCount, count);

    public void ClearBanState(int battleType) => _redCardBanCount = 0;

    public override string ToString() =>
        $"name = {Name} atk = {GetBattleAtk()} def = {GetBattleDef()} team name = {GetClubName()}";

    private static AbilityMin[] InitAbilityList(PlayerConfig row) =>
        [.. row.GetAbilities().Select(ability => new AbilityMin(ability.Key, ability.Value))];

    // Every simulated match asks for these sums, so this allocates nothing.
    private int Sum(ConfigManager tables, Func<AbilityMin, ConfigManager, int> value)
    {
        var sum = 0;
        foreach (var ability in playerAbilitys)
            sum += value(ability, tables);
        return sum;
    }
}
