/*
 * Plays each talk as one sequence, which Begin starts after killing the last, emptying the texts
 * and locking both buttons. The steps then type the lines and unlock the hidden button when the
 * player may move on. The close button is unlocked only by Announce, at the end of the last talk.
 */
namespace DiamondYears.Screens;

/// <summary>The coach's talk about the season's target. A click on <paramref name="hidden"/> moves it on.</summary>
public sealed class TargetClubFX(TextButton closeBtn, Button hidden, Label desText, Label targetText, Label lectureText)
{
    private const float LineSeconds = 0.5f;

    private Sequence? sequence;

    public void FirstDialogAnimation(string des, string tar, float delay)
    {
        (targetText.Color, targetText.Alpha, targetText.TextAlign, closeBtn.Alpha) = (Color.White, 1, Align.Start, 0);
        // The hidden button unlocks before the target is typed, so a click can come during that
        // line. The typing sound loops, and its stop hangs on the kill so that a talk cut short by
        // Begin falls silent too.
        Begin(delay, targetSize: 26)
            .AppendCallback(() => AudioManager.Instance.PlaySound(SoundId.TUTORIAL_TEXT, loop: true))
            .Append(Type(desText, des, LineSeconds))
            .AppendCallback(() => hidden.Interactable = true)
            .Append(Type(targetText, tar, LineSeconds))
            .OnKill(() => AudioManager.Instance.StopSound(SoundId.TUTORIAL_TEXT));
    }

    public void SecondDialogAnimation(string des, string tar, float delay, string lect, bool isLast)
    {
        // The target stays invisible in this talk until Announce sets its alpha to 1.
        var talk = Begin(delay, targetSize: 28);
        (targetText.Alpha, targetText.TextAlign) = (0, Align.Center);
        talk.AppendCallback(() => Sounds.Play(SoundId.SPEAK))
            .Append(Type(lectureText, lect, 1))
            .AppendCallback(() =>
            {
                AudioManager.Instance.StopSound(SoundId.SPEAK);
                hidden.Interactable = true;
            });
        // Only the last talk gets this far: the announcement comes 1 + 0.5 + 0.2 = 1.7 seconds
        // after the delay.
        if (isLast)
            talk.Append(Type(desText, des, LineSeconds)).AppendInterval(0.2f).AppendCallback(() => Announce(tar));
    }

    private static Tween Type(Label label, string text, float seconds) => label.Set(l => l.Text = text).Reveal(seconds);

    private Sequence Begin(float delay, float targetSize)
    {
        sequence?.Kill();
        desText.Text = targetText.Text = "";
        // Announce sets the text without a reveal, so a limit left by an earlier one must be
        // lifted here.
        targetText.FontSize(targetSize).VisibleCharacters = int.MaxValue;
        closeBtn.Label.Show(Words.Of("Continue"));
        closeBtn.Interactable = hidden.Interactable = false;
        return sequence = new Sequence().AppendInterval(delay);
    }

    private void Announce(string target)
    {
        (targetText.Text, targetText.Color, targetText.Alpha) = (target, Color.Green, 1);
        targetText.ScaleTo(1, 0.2f).From(new(3));
        Sounds.Play(SoundId.NEXT_WEEK);
        closeBtn.Interactable = hidden.Interactable = true;
        // The button is fully visible 0.5 + 0.2 = 0.7 seconds after the target lands.
        closeBtn.FadeTo(1, 0.2f).Delayed(0.5f);
    }
}
