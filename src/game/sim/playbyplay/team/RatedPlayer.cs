namespace DiamondYears.Sim;

/// <summary>What batters and pitchers share: a match record, counters, and ratings read from the player's abilities.</summary>
public abstract class RatedPlayer(BaseballBattlePlayer player)
{
    // A newcomer's head start in levels wears off by this much every season.
    private const int BuffLostPerSeason = 8;

    public BaseballBattlePlayer Player { get; } = player;
    public string Name => field ??= Player.GetName();
    public bool IsLeftHanded { get; } = player.IsLeftHand();
    public PlayerStats Stats { get; } = new();

    /// <summary>Reads the ratings. Missing data is reported and leaves them at 0, so the match can go on.</summary>
    protected void SetAttributes()
    {
        try
        {
            if (Player.IsUser())
            {
                SetUserAttributes();
            }
            else
            {
                SetNpcAttributes();
            }
        }
        catch (Exception e)
        {
            CrashReport.Error("BatterManager SetAttributes Error:" + e.StackTrace);
        }
    }

    /// <summary>The name by which this role signs its error lines.</summary>
    protected abstract string LogName { get; }

    /// <summary>The ids of the abilities behind this role's ratings.</summary>
    protected abstract IReadOnlyList<int> SkillIdsOfRole { get; }

    /// <summary>Takes the ratings, in the order of <see cref="SkillIdsOfRole"/>.</summary>
    protected abstract void SetRatings(ReadOnlySpan<int> ratings);

    private void SetUserAttributes()
    {
        var user = User.Instance;
        if (user.AbilityManager?.AbilityDic is not { } abilities)
        {
            Log.Error($"{LogName} SetUserAttributes User.Instance.AbilityManager.AbilityDic == null");
            return;
        }

        if (user.Model is not { } career)
        {
            Log.Error($"{LogName} SetUserAttributes User.Instance.Model == null");
            return;
        }

        var discount = career.GetAgeDiscount();
        var userBuff = Math.Max(0, GameConst.USERBUFF - BuffLostPerSeason * career.AssignedSeasons);
        SetAttributesFromDictionary(abilities, ability => (int)(discount * (ability.Level + userBuff)));
    }

    private void SetNpcAttributes()
    {
        if (Player.Player is not NPCPlayer npc)
        {
            Log.Error("npcPlayer == null");
        }
        else if (npc.Config is not { } config)
        {
            Log.Error("playerConfig == null");
        }
        else
        {
            SetAttributesFromDictionary(config.GetAbilities(), level => level);
        }
    }

    private void SetAttributesFromDictionary<T>(IReadOnlyDictionary<int, T> dictionary, Func<T, int> valueSelector)
    {
        var ids = SkillIdsOfRole;
        Span<int> ratings = stackalloc int[ids.Count];
        for (var i = 0; i < ratings.Length; i++)
        {
            ratings[i] = GetAttributeValue(dictionary, ids[i], valueSelector);
        }

        SetRatings(ratings);
    }

    private static int GetAttributeValue<T>(IReadOnlyDictionary<int, T> dictionary, int skillId, Func<T, int> valueSelector) =>
        dictionary.TryGetValue(skillId, out var value) ? valueSelector(value) : 0;
}
