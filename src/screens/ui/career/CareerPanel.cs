namespace DiamondYears.Screens;

/// <summary>A panel with the usual close button, whose animations end when it leaves.</summary>
public abstract class CareerPanel<TProperties> : Panel<TProperties> where TProperties : ScreenProperties
{
    protected static User Player => User.Instance;

    protected virtual void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        RequestClose();
    }

    protected override void OnDisable()
    {
        foreach (var element in FindAll<Element>().Where(element => element != this).ToList())
            element.KillTweens();
    }
}

/// <summary>One that needs no properties.</summary>
public abstract class CareerPanel : CareerPanel<ScreenProperties>;
