namespace DiamondYears.Career;

/// <summary>Hands out the routine experience of one advance and notes which abilities it raised.</summary>
internal sealed class TrainingSession(UserAbilityManager abilities)
{
    private readonly List<int> _trained = [];
    private readonly List<int> _raised = [];
    private int _unclaimed;

    public void Share(double experience, List<int> abilityIds)
    {
        var share = (int)(experience / abilityIds.Count);
        foreach (var id in abilityIds)
        {
            if (abilities.GetAbility(id) is null)
            {
                _unclaimed += share;
                continue;
            }

            _trained.Add(id);
            Give(id, share);
        }
    }

    /// <summary>Spreads what was meant for abilities the player lacks over all the others.</summary>
    public void SpreadUnclaimed()
    {
        if (_unclaimed <= 0)
            return;
        foreach (var id in abilities.AbilityDic.Keys)
            Give(id, _unclaimed / abilities.AbilityDic.Count);
    }

    /// <summary>The coach's note for the inbox, when an ability of the player's role went up.</summary>
    public TrainMessage? Report(int[] roleAbilities)
    {
        var trained = _trained.FindAll(roleAbilities.Contains);
        var raised = _raised.FindAll(roleAbilities.Contains);
        return trained.Count > 0 && raised.Count > 0 ? new TrainMessage(trained, raised) : null;
    }

    private void Give(int id, int experience)
    {
        if (abilities.AddAbilityExp(id, experience, false))
            _raised.Add(id);
    }
}
