/*
 * Plays the ceremony in three stages that share one screen: the letter, the speech scene and the
 * goal scene. Clicks arrive through OnBindButtonClick, which KeyEvent uses to bind the registered
 * buttons on the first opening. Confirm on the letter starts the speech, and from then on
 * AutoClickDialogueBox drives everything by counting in dialogSequence. Choosing an option brings
 * the dialogue box back, and the next click on it leads to the goal scene. OnEventOpen must reset
 * all of this, since the same instance can be opened again.
 */
namespace DiamondYears.Screens;

/// <summary>The last day of school: a letter, the principal's speech, the player's answer and a look ahead.</summary>
public sealed class HighSchoolGraduationCeremonyKeyEvent : KeyEvent
{
    /// <summary>
    /// Needs a text for each HeadmasterDialog_1 to HeadmasterDialog_4; Story turns a missing one
    /// into an empty line.
    /// </summary>
    private const int HeadmasterLines = 4;

    private readonly LetterController letterController;
    private readonly Element speechScene, setGoalScene;
    private readonly DialoguePanel dialogueBox;
    private readonly Ballplayer playerFigure = new Ballplayer(430) { Gear = Gear.None }.At(130, -330);
    private readonly Ballplayer _dreamer = new Ballplayer(330) { Heading = Facing.Back }.At(0, -470);
    private readonly TextButton[] _options;
    private readonly Label text1 = Kit.Banner(56).Wide(670).At(0, 540), text2 = Narration().At(0, 300);
    private readonly Button _closeBtn;
    /// <summary>
    /// 0 before the speech, 1 to 4 for the headmaster's line on show, 5 once the options have been
    /// offered.
    /// </summary>
    private int dialogSequence;

    public HighSchoolGraduationCeremonyKeyEvent()
    {
        var headmaster = new Ballplayer(430)
        {
            Person = new(Person.Light, Person.Grey, HairStyle.Bald, AgeBand.Senior) { Glasses = true, Beard = Beard.Moustache },
            Uniform = new(Theme.Ink, Theme.Gold) { Pants = Theme.Ink, Number = null },
            Gear = Gear.None,
        };
        letterController = new(
            Use(KeyEventButtonType.Continue, new Button { Shortcut = Shortcut.Confirm, GreysOut = false }),
            FootButton(KeyEventButtonType.Confirm, Words.Of("Graduation.Attend")));
        dialogueBox = Use(KeyEventButtonType.DialogTextButton, new DialoguePanel());
        _options = [Option(KeyEventButtonType.Option1, y: 160), Option(KeyEventButtonType.Option2, y: 44)];
        _closeBtn = FootButton(KeyEventButtonType.Close, Words.Of("Close"));
        speechScene = new Element()
            .Holding([Scenery("campus"), headmaster.At(-150, -330), playerFigure, dialogueBox, .. _options]);
        setGoalScene = new Element { Scenery("dawn"), _dreamer, text1, text2, _closeBtn };
        Add([letterController, speechScene, setGoalScene]);
    }

    public void AutoClickDialogueBox()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        if (dialogSequence > HeadmasterLines)
            SetGoal();
        else if (dialogSequence++ == HeadmasterLines)
            ShowOptions();
        else
            dialogueBox.Show().Say(Story($"HeadmasterDialog_{dialogSequence}"), 1);
    }

    public void ShowText1() => Type(text1, "SetGoalText1", 2);

    public void ShowText2()
    {
        Type(text2, "SetGoalText2", 5);
        Sounds.Overlay(SoundId.MVP);
    }

    protected override Action? OnBindButtonClick(KeyEventButtonType buttonType) => buttonType switch
    {
        KeyEventButtonType.Continue => letterController.Open,
        KeyEventButtonType.Confirm => BeginSpeech,
        KeyEventButtonType.DialogTextButton => AutoClickDialogueBox,
        KeyEventButtonType.Option1 or KeyEventButtonType.Option2 => () => Answer($"{buttonType}Dialog_1"),
        KeyEventButtonType.Close => Leave,
        _ => null,
    };

    protected override void OnEventOpen(string? content)
    {
        dialogSequence = 0;
        Sounds.Play(SoundId.TADA);
        letterController.InitLetter();
        // Children are hidden as well as their scenes, because fading in a scene must not reveal
        // its figure, options or texts before their own cue.
        Element[] stillToCome = [speechScene, setGoalScene, playerFigure, dialogueBox, text1, text2, _closeBtn, .. _options];
        Array.ForEach(stillToCome, element => element.Hide());
        // Answer leaves the player's name here, so each opening has to restore the headmaster's.
        dialogueBox.speakerNameText.Show(Words.Of("Graduation.Headmaster"));
    }

    private TextButton Option(KeyEventButtonType type, float y) =>
        Use(type, new TextButton(new(() => Story(type.ToString())), null, Theme.SecondaryFace, Theme.OnDark, null))
            .Wide(690).Pinned(Anchors.Bottom, y: y);

    private void BeginSpeech()
    {
        letterController.Close();
        FadeIn(speechScene, 1);
        this.NewSequence().AppendInterval(1.5f).AppendCallback(AutoClickDialogueBox);
        Sounds.Play(SoundId.VICTORY_FANFARE);
        Sounds.Overlay(SoundId.PEOPLE6);
    }

    private void ShowOptions()
    {
        // With the counter already at 5, another click on the box would skip the answer and go
        // straight to the goal scene.
        dialogueBox.Active = false;
        Sounds.Play(SoundId.GLORY_SWITCH);
        Array.ForEach(_options, option => FadeIn(option, 1));
        foreach (var seconds in new[] { 1, 2.5f, 3.5f })
            this.Delay(seconds, () => Sounds.Play(SoundId.HEARTBEAT));
    }

    private void Answer(string key)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        dialogueBox.Show().Say(Story(key), 2);
        dialogueBox.speakerNameText.Text = Player.Name;
        this.Delay(2.5f, () => Sounds.Play(SoundId.MINIGAME_APPLAUSES));
        playerFigure.Show(Player.Icon, Player.ClubManager.Club).Active = true;
        Array.ForEach(_options, option => option.Hide());
    }

    private void SetGoal()
    {
        speechScene.Active = false;
        _dreamer.Show(Player.Icon, Player.ClubManager.Club);
        FadeIn(setGoalScene, 1);
        // Times count from the start of the fade: the first text types from 1 to 3 seconds, the
        // second from 3.5 to 8.5, and the close button appears just as it ends.
        this.NewSequence().InsertCallback(1, ShowText1).InsertCallback(3.5f, ShowText2)
            .InsertCallback(8.5f, () => _closeBtn.Show());
        PlayGraduationMusic();
    }
}
