namespace DiamondYears.Screens;

public static class Typing
{
    /// <summary>Types out what the label holds. It keeps the room of the whole text, so nothing around it moves.</summary>
    public static Tween Reveal(this Label label, float seconds) => Tween
        .Progress(seconds, share => label.VisibleCharacters = share < 1 ? (int)(share * label.CharacterCount) : int.MaxValue)
        .From(0).Eased(Ease.Linear).For(label);
}

/// <summary>Types its label out each time that it is shown.</summary>
public sealed class DialogueBox : LabelEffect
{
    protected override void OnEnable() => Self.Reveal(2).For(this);

    protected override void OnDisable() => this.KillTweens(complete: true);
}

/// <summary>Types its label out when asked.</summary>
public sealed class SpeakFX : LabelEffect
{
    public void Play(float showTime, float delay = 0, Action? callback = null)
    {
        this.KillTweens();
        Self.Reveal(showTime).Delayed(delay).For(this).OnComplete(() => callback?.Invoke());
    }
}

/// <summary>Types out the text that its label held at the start, a letter at a time, once or over and over.</summary>
public sealed class TypewriterTextDisplay(float delay = 0.1f, bool loop = false) : LabelEffect
{
    private readonly float _delay = delay;
    private readonly bool _loop = loop;
    private string _initialContent = "";

    /// <summary>Starts again from nothing, with the text that the label held at the start.</summary>
    public void StartDisplaying()
    {
        StopAllRoutines();
        Self.Text = _initialContent;
        StartRoutine(DisplayTextOneByOne());
    }

    public void StopDisplaying() => StopAllRoutines();

    protected override void OnStart()
    {
        _initialContent = Self.Text;
        StartDisplaying();
    }

    private System.Collections.IEnumerator DisplayTextOneByOne()
    {
        do
        {
            for (var count = 0; count <= Self.CharacterCount; count++)
            {
                Self.VisibleCharacters = count < Self.CharacterCount ? count : int.MaxValue;
                yield return Wait.Seconds(_delay);
            }
        }
        while (_loop);
    }
}
