/*
 * Shows the numbers from 3 down to 1 with a sound for each, then plays a last sound, hides the
 * label and calls back.
 */
using System.Collections;

namespace DiamondYears.MiniGames;

/// <summary>Three, two, one.</summary>
public sealed class Countdown : Element
{
    private const int From = 3;
    private const float scaleDuration = 0.5f;
    private const float countdownInterval = 1;

    private readonly Label countdownImage = Kit.Banner(260).OneLine().Wide(400).At(0, 160).Hidden();

    public Countdown() => Add(countdownImage);

    public void Play(Action finished) => StartRoutine(Count(finished));

    private IEnumerator Count(Action finished)
    {
        for (var number = From; number > 0; number--)
        {
            countdownImage.Show().Text = Words.Number(number);
            Sounds.Overlay(SoundId.MINIGAME_COUNTDOWN_1);
            countdownImage.ScaleTo(1, scaleDuration).From(Vector2.Zero).Eased(Ease.OutBounce);
            // The number takes half a second to grow and then rests for the other half. Three such
            // rounds put the callback about 3 seconds after Play.
            yield return Wait.Seconds(countdownInterval);
        }
        Sounds.Overlay(SoundId.MINIGAME_COUNTDOWN_2);
        countdownImage.Hide();
        finished();
    }
}
