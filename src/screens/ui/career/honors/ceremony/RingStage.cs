/*
 * Holds the figures and effects of the ceremony and moves them when RewardUI asks. Prepare has to
 * come first: it dresses the team and the manager in the club's colours, hides what is revealed
 * later and blacks the picture out. Opening lifts the blackout, GiveTheFloor and ShowPlayer follow
 * the speeches, and Closing ends with the box held out. Opening and Closing return sequences to
 * which the caller adds its own callbacks.
 */
namespace DiamondYears.Screens;

/// <summary>What is seen of the ring ceremony: the banner, the team, the two speakers and at last the player.</summary>
public sealed class RingStage : Element
{
    private readonly Crest _crest = new(220);
    private readonly Ballplayer[] _team =
        [.. Enumerable.Range(0, 7).Select(n => new Ballplayer(190) { Person = Person.Stranger(n) })];
    /// <summary>
    /// The president's uniform is fixed here, while the manager and the team get theirs from the
    /// club in Prepare.
    /// </summary>
    private readonly Ballplayer _president = new(330)
    {
        Person = new(Person.Fair, Person.Grey, Age: AgeBand.Senior) { Glasses = true },
        Uniform = new(Theme.Raised, Color.White) { Pants = Theme.Raised, Number = null },
        Gear = Gear.None,
    };
    private readonly Ballplayer _manager = new(330)
    {
        Person = new(Person.Dark, Person.Grey, Age: AgeBand.Senior) { Jaw = 2, Beard = Beard.Goatee },
        Gear = Gear.None,
    };
    private readonly Element playerMask = new Box(Theme.Night.WithAlpha(0.55f));
    private readonly Picture _avatar = Kit.Portrait(250).At(0, 330);
    private readonly Ballplayer _player = new(470) { Gear = Gear.None };
    private readonly Element playerImage;
    private readonly Element[] highLights = [Beam(-250, -16), Beam(250, 16)];
    private readonly Picture handWithBox = new Picture("UI/Awards/hand_with_box").Sized(420, 300).At(0, 0);
    private readonly Particles _confetti = Celebration.Confetti();
    private readonly Element _blackout = new Box(Theme.Night);

    public RingStage()
    {
        var spotlight = new Picture(Art.Glow).Colored(Theme.Gold.WithAlpha(0.5f)).Sized(560).At(0, -100);
        playerImage = new Element { _avatar, spotlight, _player.At(0, -350) };
        // Later children lie over earlier ones: playerMask dims the team and the speakers but not
        // the player, and _blackout covers the whole stage.
        Add([
            new Row { Justify = Align.Center }.Holding(_team.Select(mate => new Element { mate }.Sized(100, 190))).At(0, -10),
            _president.At(-215, -310),
            _manager.At(215, -310),
            playerMask,
            .. highLights,
            Kit.Banner(72, Words.Of("Ceremony.Champions")).OneLine().Wide(640).At(0, 550),
            new Element { Celebration.Rays(560), _crest }.At(0, 330),
            playerImage,
            handWithBox,
            _confetti,
            _blackout,
        ]);
    }

    public void Prepare(Club? champion)
    {
        var colors = ClubColors.Of(champion);
        _crest.Show(champion);
        // Shirt numbers run 4, 11, 18 and so on up to 46, as place goes from 0 to 6.
        foreach (var (place, mate) in _team.Index())
        {
            (mate.Uniform, mate.Gear) = (Uniform.Home(colors) with { Number = 4 + 7 * place }, Gear.None);
            mate.Keep(Moves.Idle);
        }
        _manager.Uniform = Uniform.Away(colors) with { Number = null };
        _player.Show(User.Instance.Icon, champion);
        // _avatar sits inside playerImage but is hidden on its own, so that ShowPlayer brings in
        // the player without it and Closing can add it later.
        foreach (var prop in highLights.Concat([handWithBox, playerImage, playerMask, _avatar]))
            prop.Active = false;
        _blackout.Alpha = 1;
    }

    /// <summary>The lights come up on the field.</summary>
    public Sequence Opening() => this.NewSequence()
        .Append(_blackout.FadeTo(0, 1.4f))
        .InsertCallback(0.5f, () => SwitchOn(highLights[0]))
        .InsertCallback(0.9f, () => SwitchOn(highLights[1]))
        .InsertCallback(1.1f, _confetti.Play)
        .AppendInterval(0.6f);

    /// <summary>The team cheers and the box is held out.</summary>
    public Sequence Closing() => this.NewSequence()
        .AppendCallback(Celebrate)
        .AppendCallback(ShowPlayerImageAvatar)
        .Append(_avatar.ScaleTo(1, 0.5f).From(default).Eased(Ease.OutBack))
        .AppendInterval(0.7f)
        .Append(handWithBox.Show().MoveTo(new(165, -480), 0.9f).From(new(620, -620)).Eased(Ease.OutCubic))
        .AppendInterval(1.2f);

    public void GiveTheFloor(bool toPresident)
    {
        var (speaker, listener) = toPresident ? (_president, _manager) : (_manager, _president);
        speaker.Keep(Moves.Wave);
        listener.Keep(Moves.Idle);
    }

    public void ShowPlayer()
    {
        // ShowPlayer is called on each click during the player's speech and again in Closing, so
        // the fade runs on the first call after Prepare and isn't repeated.
        if (playerImage.Active)
            return;
        _president.Keep(Moves.Idle);
        playerImage.Show().FadeTo(1, 0.4f).From(0);
        playerMask.Show().FadeTo(1, 0.4f).From(0);
    }

    /// <summary>
    /// The offset is scaled down and the angle turned round: Beam(-250, -16) stands at x = -175
    /// with a rotation of 16.
    /// </summary>
    private static Element Beam(float x, float degrees) =>
        new Picture("UI/Awards/beam") { Rotation = -degrees }.Sized(520, 1200).At(x * 0.7f, 130);

    private static void SwitchOn(Element light)
    {
        light.Active = true;
        AudioManager.Instance.PlayerRewardUISound(SoundId.REWARD_FLASHLIGHT);
    }

    private void ShowPlayerImageAvatar()
    {
        // The last character of the icon name is replaced by 3, so a name ending in 1 gives the
        // one ending in 3. The name needs at least one character.
        _avatar.Show().Sprite = Portraits.Of(User.Instance.Icon[..^1] + "3", User.Instance.ClubManager.Club);
        ShowPlayer();
    }

    private void Celebrate()
    {
        _confetti.Play();
        foreach (var person in _team.Append(_player))
            person.Keep(Moves.Cheer);
    }
}
