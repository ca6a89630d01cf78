namespace DiamondYears.Screens;

/// <summary>A card under the coach's picture, in which his words are typed.</summary>
public sealed class SpeechBubble : Column
{
    private const float SecondsPerLetter = 0.01f;

    private readonly Label _words = Kit.Body().FontSize(30);

    public SpeechBubble() : base(gap: 16)
    {
        (Background, Padding) = (Theme.CardFace with { Border = (Theme.Gold, 3) }, new(36, 28, 36, 28));
        Add([Kit.Overline(Words.Of("Tutorial.Coach")).Colored(Theme.Selected), _words]);
    }

    /// <summary>Types a text. The card has its full size from the first letter.</summary>
    public Tween Say(string text, float afterSeconds = 0)
    {
        _words.KillTweens();
        (_words.Text, _words.VisibleCharacters) = (text, 0);
        return _words.Reveal(_words.CharacterCount * SecondsPerLetter).Delayed(afterSeconds);
    }
}
