/*
 * Chooses which reports the user receives about a match and hands them to his message manager. A
 * user who did not play gets at most one message, about why. One who played gets a batting or
 * pitching report, or both, and then possibly fielding, substitute and MVP or score messages, in
 * that order. Injuries have their own entry point, independent of the rest.
 */
namespace DiamondYears.Battles;

/// <summary>Turns the user's match into inbox messages.</summary>
public static class BattleMessageHelp
{
    private const int GenericTrigger = 1;
    /// <summary>
    /// The draw has to exceed this, so a higher value makes fielding messages rarer.
    /// </summary>
    private const float FieldingMessageAbove = 0.7f;

    public static void CreateBaseballMessage(BaseballBattlePlayer? userPlayer, int resultType, string clubName)
    {
        if (userPlayer is null)
        {
            return;
        }

        if (!userPlayer.IsPlaying())
        {
            // Any other reason for sitting out passes without a message.
            if (userPlayer.NotPlayReason is NoPlayReason.Feeling or NoPlayReason.HpNotEnough or NoPlayReason.Competition)
            {
                Post(new NotPlayMessage(resultType, clubName));
            }

            return;
        }

        PostBattingAndPitching(userPlayer, resultType, clubName);
        if (Rng.Value > FieldingMessageAbove)
        {
            PostFielding(resultType, clubName);
        }

        if (userPlayer.State == BattlePlayerState.SUBSTITUTE_PLAYING)
        {
            Post(new SubstituteMessage(resultType, clubName));
        }

        // The MVP message replaces the score message, so an MVP rated 9 gets only the former.
        if (userPlayer.Mvp)
        {
            Post(new MvpMessage(resultType, clubName));
        }
        else if (userPlayer.Score is >= 8 or <= 5)
        {
            // Scores of exactly 5 and 8 are reported; those strictly between them are not.
            Post(new ScoreMessage(resultType, userPlayer.Score, clubName));
        }
    }

    /// <summary>Nobody is sent off in this game, so a match never ends with news of a ban.</summary>
    public static void MakeBaseballBanMessage(BaseballBattlePlayer? userPlayer, string opponentClubName)
    {
    }

    /// <summary>
    /// A missing player fails the pattern just as an unhurt one does, so callers may pass null.
    /// </summary>
    public static void MakeBaseballHurtMessage(BaseballBattlePlayer? userPlayer, string opponentClubName)
    {
        if (userPlayer is { Hurt: true })
        {
            Post(new InjuredMessage(opponentClubName));
        }
    }

    // A two-way player is spared a generic report when there is a better one, and never gets two generic ones.
    private static void PostBattingAndPitching(BaseballBattlePlayer player, int resultType, string clubName)
    {
        var batting = player.IsBatter ? new BatterMessage(resultType, clubName, player) : null;
        var pitching = player.IsPitcher ? new PitcherMessage(resultType, clubName, player) : null;
        // False for a player who is no pitcher, because null does not match the pattern.
        var pitchingIsNews = pitching is { TriggerType: not GenericTrigger };

        // A generic batting report gives way only to a pitching report that is news; if both are
        // generic, batting is the one posted.
        if (batting is not null && (batting.TriggerType != GenericTrigger || !pitchingIsNews))
        {
            Post(batting);
        }

        // A generic pitching report goes out only for a player without a batting report.
        if (pitching is not null && (pitchingIsNews || batting is null))
        {
            Post(pitching);
        }
    }

    private static void PostFielding(int resultType, string clubName)
    {
        // The position comes from the user's own data, not from the match line. A user in none of
        // these three groups gets no fielding message, even after a successful draw.
        if (ZevIvoRuve.Player.IsInFielder)
        {
            Post(InfielderMessage.Create(clubName, resultType));
        }
        else if (ZevIvoRuve.Player.IsOutFielder)
        {
            Post(OutfielderMessage.Create(clubName, resultType));
        }
        else if (ZevIvoRuve.Player.IsCatcher)
        {
            Post(new CatcherMessage(clubName));
        }
    }

    private static void Post(MessageBase message) => User.Instance.MessageManager.AddMessage(message);
}
