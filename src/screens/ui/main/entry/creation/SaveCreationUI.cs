/*
 * Gathers the choices for a new player and hands them to the position selection panel as a
 * PlayerRebornData. OnPropertiesSet first fills the form, with defaults or with the data the panel
 * was opened with. After that the handlers for faces, hands and events keep the private fields in
 * step with the controls, while the name and the country code are read from their controls at the
 * end. OnCreateCareer checks the name, closes the panel and passes on what DescribePlayer
 * collects.
 */
namespace DiamondYears.Screens;

/// <summary>The first step of a new career: a face, a name, a throwing hand and a country.</summary>
public sealed class SaveCreationUI : Panel<PositionProperty>
{
    private const long StartingMoney = 55_000;
    private const int LongestName = 24;

    private readonly Picture _portrait = Kit.Portrait(256);
    private readonly Label _headStart = Kit.Note().CenterText().OneLine();
    private readonly ToggleGroup portraitToggleGroup = new();
    private readonly TextField nameInputField = Kit.TextField(Words.Of("Creation.NameHint")).Named("Name").Growing();
    private readonly Tabs pitchingToggleGroup;
    private readonly CountryPicker _countries = new();
    private readonly Button backBtn, randomNameBtn;
    private string _selectedPortraitId = "";
    /// <summary>
    /// The form gives both hand ids the same value; the CreateRoleSelect event is the one path here
    /// that can set them apart. _portraitPosition is an index into Portraits.Faces and travels with
    /// the data, so that the same face can be shown again.
    /// </summary>
    private int _battingHandId, _pitchingHandId, _selectedCountryId = 1, _race = 1, _portraitPosition;

    public SaveCreationUI()
    {
        nameInputField.MaxLength = LongestName;
        // The order of the captions fixes the hand ids: Tabs reports an index, so 0 means
        // left-handed and 1 right-handed, and that number goes into the player's data. Swapping
        // the captions would swap the meaning of the ids.
        pitchingToggleGroup = new Tabs(OnHandPicked, Words.Common("LeftHanded"), Words.Common("RightHanded"));
        backBtn = Kit.SecondaryButton(Words.Of("Back"), BackToRoleSelection).OnKey(Shortcut.Cancel).Named("Back");
        randomNameBtn = Kit.IconButton("dice", OnRdUserName, 80);
    }

    public void SetRace(int race) => _race = race;

    protected override Node Build()
    {
        var createBtn = Kit.PrimaryButton(Words.Of("Creation.Create"), OnCreateCareer).Named("Create");
        var faces = new Row(gap: 8) { Justify = Align.Center }
            .Holding(Portraits.Faces.Select((face, i) => FaceToggle(face.Id, i)));
        var form = Kit.Card(
            Field("Creation.Name", new Row(gap: 16) { nameInputField, randomNameBtn }),
            Field("Creation.Throws", pitchingToggleGroup),
            _countries);
        return Kit.Page(Words.Of("Creation.Title"),
                new Column(gap: 8) { _portrait, faces, _headStart }.Set(top => top.Justify = Align.Center).Growing(),
                form,
                Kit.Footer(backBtn, createBtn))
            .Headed(subtitle: Kit.Note(Words.Of("Creation.Step", 1))).On(Art.Lights).Holding(_countries.FullList);
    }

    /// <summary>
    /// The handlers match their arguments by pattern, so an event with arguments of another shape
    /// leaves the current choice as it was.
    /// </summary>
    protected override void AddListeners()
    {
        foreach (var hand in pitchingToggleGroup.Group.Toggles)
            CommonAnimation.Instance.AddAnimation(hand, CommonAnimation.AnimationType.Stretch);
        this.Listen(EventConfig.CreateRoleSelect, args =>
        {
            if (args is [int batting, int pitching])
                (_battingHandId, _pitchingHandId) = (batting, pitching);
        });
        this.Listen(EventConfig.CreateCountrySelect, args => _selectedCountryId = args is [int id] ? id : _selectedCountryId);
        this.Listen(EventConfig.CreatePortraitSelect,
            args => _selectedPortraitId = args is [int id] ? Words.Digits(id) : _selectedPortraitId);
    }

    /// <summary>
    /// The order matters: ShowFace sets the portrait id and race that belong to the face's
    /// position, and the portrait and race from the data are written over them afterwards. Without
    /// data the form starts with an empty name, hand 0 and face 0.
    /// </summary>
    protected override void OnPropertiesSet()
    {
        var data = HasProperties ? Properties.data : null;
        // An id of 0 stands for no earlier career, and then there is no role selection to go back
        // to.
        backBtn.Active = RecordManager.Instance.GetLastPlayerId() != 0;
        _countries.Reset(data?.countryCode);
        nameInputField.Text = data?.name ?? "";
        // The player bats on the side he throws from; the screen asks only for the one hand.
        pitchingToggleGroup.Index = _pitchingHandId = _battingHandId = data?.pitchingHand ?? 0;
        ShowFace(data?.portraitPosition ?? 0);
        if (data is null)
            return;
        _selectedCountryId = data.countryId;
        (_selectedPortraitId, _race) = (data.portrait, data.playerRace);
    }

    private static Column Field(string nameKey, Element control) => new(gap: 8) { Kit.Overline(Words.Of(nameKey)), control };

    /// <summary>
    /// Reads the first eight bytes of a new Guid as a long. The remainder keeps the sign and stays
    /// within 2,147,483,646 on either side of zero, so the cast cannot overflow, but the id can be
    /// negative.
    /// </summary>
    private static int NewUniqueId() => (int)(BitConverter.ToInt64(Guid.NewGuid().ToByteArray()) % int.MaxValue);

    private Toggle FaceToggle(string portraitId, int position)
    {
        var picture = Kit.Portrait(96).Set(face => face.Sprite = Portraits.Of(portraitId));
        var toggle = Kit.Choice(portraitToggleGroup, picture, Surface.Round).Named($"Face{position}");
        CommonAnimation.Instance.AddAnimation(toggle, CommonAnimation.AnimationType.Jump);
        toggle.Clicked += () =>
        {
            Sounds.Play(SoundId.SWITCH_SELECT);
            ShowFace(position);
            picture.ScaleTo(1, 0.3f).From(new(1.2f));
        };
        return toggle;
    }

    /// <summary>
    /// The position must be a valid index into Portraits.Faces. The race of the face picks two
    /// neighbouring bonuses: race 1 reads places 2 and 3 of SkillIds.CharacterBonus, race 2 places
    /// 4 and 5, so that table needs two entries for each race.
    /// </summary>
    private void ShowFace(int position)
    {
        var (id, race) = Portraits.Faces[position];
        portraitToggleGroup.Index = _portraitPosition = position;
        (_selectedPortraitId, _portrait.Sprite) = (id, Portraits.Of(id));
        SetRace(race);

        // Each face comes with a head start in two abilities.
        _headStart.Show(new(() => Texts.Screen("Creation.HeadStart", BonusName(2 * race), BonusName(2 * race + 1))));

        static string BonusName(int place) => TrainingTexts.AbilityName(SkillIds.CharacterBonus[place]);
    }

    private void OnHandPicked(int hand)
    {
        Sounds.Play(SoundId.SWITCH_SELECT);
        _pitchingHandId = _battingHandId = hand;
        SaveCreationFlag.Spring(pitchingToggleGroup.Group.Toggles[hand].FindAll<Label>().First());
    }

    private void OnRdUserName()
    {
        // Finishes a shake that is still running, so that quick presses do not start the next one
        // from a displaced position.
        randomNameBtn.KillTweens(complete: true);
        randomNameBtn.Shake(3, 1);
        Sounds.Play(SoundId.DICE_ROLL);
        // Rows count from 0, so with 500 names the upper bound is 499.
        var row = XShake.GetPointBetween(0, Texts.Count(ConfigTableName.cfg_name_lang) - 1);
        nameInputField.Text = Texts.At(ConfigTableName.cfg_name_lang, row);
    }

    private void OnCreateCareer()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        _selectedCountryId = LocaleManager.GeoId;
        Log.Info($"玩家的_selectedCountryId{_selectedCountryId}");
        // The check comes before RequestClose, so a blank name brings up a tip and leaves the form
        // open with its other choices intact.
        if (IllegalCharacter.IsBlank(nameInputField.Text))
        {
            ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(Texts.Common("ErrorNameCanNotEmpty"), 1.8f));
            return;
        }
        RequestClose();
        ScreenEvents.OpenPanel(ScreenIds.PositionSelectionUI, new PositionProperty(DescribePlayer(nameInputField.Text)));
    }

    private PlayerRebornData DescribePlayer(string username) => new()
    {
        playerRace = _race,
        countryId = _selectedCountryId,
        portrait = _selectedPortraitId,
        battingHand = _battingHandId,
        pitchingHand = _pitchingHandId,
        portraitPosition = _portraitPosition,
        name = username,
        sourceName = username,
        countryCode = _countries.Chosen,
        countryName = LocaleManager.Instance.GetRegionName(_countries.Chosen),
        countryFlag = LocaleManager.Instance.GetCountryFlag(_countries.Chosen),
        money = StartingMoney,
        UniID = NewUniqueId(),
    };

    private void BackToRoleSelection()
    {
        RequestClose();
        if (RecordManager.Instance.GetLastPlayerId() != 0)
        {
            ScreenEvents.OpenPanel(ScreenIds.RoleSelectionUI);
            return;
        }
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        LoadingUI.Reopen();
    }
}
