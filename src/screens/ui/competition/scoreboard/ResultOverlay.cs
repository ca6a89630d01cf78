/*
 * Covers the scoreboard with the result word, the user's player and, after a win, rays and
 * confetti. The overlay starts inactive; Play switches it on, fills it and starts the word's
 * entrance. Play does not hide it again, so that is left to the caller or to the callback it
 * passes in.
 */
namespace DiamondYears.Screens;

/// <summary>The word "victory" or "defeat", thrown over the scoreboard. A tap takes it away.</summary>
public sealed class ResultOverlay : Button
{
    private const float HoldSeconds = 1.3f;

    private readonly Label _word = Kit.Banner(112).OneLine().Margined(32);
    private readonly Ballplayer _player = new(420);
    private readonly Picture _rays = Celebration.Rays(900);
    private readonly Particles _confetti = Celebration.Confetti();

    public ResultOverlay()
    {
        (Name, Reacts, Shortcut, Background, Active) =
            ("foreGroundButton", false, Shortcut.Both, new(Theme.Night.WithAlpha(0.92f)), false);
        Add([_rays, new Column(gap: 72) { _word, _player }.Aligned(y: Align.Center), _confetti]);
    }

    /// <param name="finished">Runs when the word has had its moment.</param>
    public void Play(bool won, Action? finished)
    {
        // Drops a sequence left from an earlier Play, whose callback could otherwise fire during
        // this one.
        this.KillTweens();
        (Active, _rays.Active) = (true, won);
        (_word.Text, _word.Color) = won
            ? (Texts.Screen("Score.Victory"), Theme.Gold)
            : (Texts.Screen("Score.Defeat"), Theme.Silver);
        _player.Show(User.Instance.Icon, User.Instance.ClubManager.Club).Play(won ? Moves.Cheer : Moves.Dejected);
        Sounds.Play(won ? SoundId.WIN_GAME : SoundId.LOSE_GAME);
        if (won)
            _confetti.Play();
        // A win grows the word from 0.2 to full size, a defeat drops it from 2.2; the callback
        // follows after about 1.8 seconds (0.5 + 1.3).
        this.NewSequence()
            .Append(_word.ScaleTo(1, 0.5f).From(new(won ? 0.2f : 2.2f)).Eased(won ? Ease.OutBack : Ease.OutBounce))
            .AppendInterval(HoldSeconds)
            .OnComplete(() => finished?.Invoke());
    }
}
