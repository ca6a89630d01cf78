namespace DiamondYears.Screens;

/// <summary>The rosette with the grade of the player's game, which is stamped onto the card.</summary>
public sealed class RankAnimation : Picture
{
    private readonly Label _grade = Kit.Numeral(34).At(0, 8);

    public RankAnimation() : base("UI/Match/rosette") => this.Sized(70, 85).Holding(_grade);

    /// <summary>The rosette waits unseen for <see cref="Play"/>.</summary>
    public void Prepare(string grade, Color color)
    {
        this.KillTweens();
        (_grade.Text, _grade.Color, Color, Visible) = (grade, color, color, false);
    }

    public void Play()
    {
        (Visible, Scale) = (true, new(2.4f));
        this.ScaleTo(1, 0.25f).Eased(Ease.InQuad).OnComplete(PlayMusic);
    }

    public static void PlayMusic() => Sounds.Play(SoundId.SMASH);
}
