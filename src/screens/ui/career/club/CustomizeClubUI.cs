/*
 * Lets the player name a club and give it a picture, from a file dialog, a dropped file or one of
 * a few stock crests. Opening the panel clears the form, offers the crests and loads a stored
 * design if there is one. The three sources all meet in Pick, which keeps the PNG bytes for saving
 * and shows the result. OnSave checks the form, hands name and bytes to ClubDesign, and announces
 * the change so that other screens can redraw.
 */
namespace DiamondYears.Screens;

/// <summary>Gives a school's club a name and a picture of the player's own.</summary>
public sealed class CustomizeClubUI : Panel<CustomizeClubProperties>
{
    private const int LongestName = 24, StockCrests = 5;
    /// <summary>
    /// 32 shifted left by 20 is 33,554,432 bytes, or 32 MiB.
    /// </summary>
    private const long LargestFile = 32 << 20;
    /// <summary>
    /// Doubles as the mark for "no picture yet": ShowPicture and OnSave compare against this very
    /// sprite.
    /// </summary>
    private static readonly Sprite s_placeholder = new(ResPath.CLUB_ICON + "Circle");

    private readonly Picture clubImage = new Picture { Fit = Fit.Stretch }.Sized(200);
    private readonly Picture plusImage = Kit.Icon("plus", 80, Theme.Selected).At(0, 0);
    private readonly Picture cameraIconButton = Kit.Badge("picture", Theme.Selected, 60).Pinned(Anchors.BottomRight);
    private readonly Label clubNameText = Kit.Title().OneLine().High(52).Set(label => label.ReadsMarkup = false);
    private readonly TextField clubNameInputField = Kit.TextField(Words.Of("Design.Name")).Named("ClubName");
    private readonly Label _letters = Kit.Note().OneLine().Aligned(Align.End);
    private readonly Row _crests = new(gap: 12) { Justify = Align.Center };
    /// <summary>
    /// Bytes picked since the form was last reset. It stays null when a stored picture is merely
    /// shown, so a save that changes just the name passes null.
    /// </summary>
    private byte[]? _pickedPng;
    /// <summary>
    /// Set while a file dialog is open, so that a second click cannot open another.
    /// </summary>
    private bool _isPicking;

    protected override Node Build()
    {
        clubNameInputField.MaxLength = LongestName;
        clubNameInputField.Changed += UpdateSchoolNameInCard;
        var uploadClubIconButton = new Button(PickImage) { clubImage, plusImage, cameraIconButton }.Centered().Named("Upload");
        var saveButton = Kit.PrimaryButton(Words.Of("Design.Save"), OnSave).Named("Save");
        return Kit.Dialog(Words.Of("Design.Title"),
            Kit.DarkCard(uploadClubIconButton, clubNameText),
            Kit.Note(Words.Of("Design.Hint")).CenterText(),
            _crests,
            new Column(gap: 6) { clubNameInputField, _letters },
            Kit.Footer(saveButton)).WithClose(OnClose);
    }

    protected override void OnPropertiesSet()
    {
        // The panel may have been open before, so the last picture, bytes and name are cleared
        // before anything can return early.
        ResetForm();
        if (Properties.club is not { } club)
        {
            CrashReport.Error("CustomizeClubUI: the club information was not found");
            return;
        }

        OfferCrests(club);
        var path = ClubDesign.IconPath(club.Id);
        // Without a stored picture the form stays blank, the name included.
        if (string.IsNullOrEmpty(club.CustomizedIcon) || !File.Exists(path))
            return;

        if (Sprite.FromFile(path) is var stored && Pictures.Exists(stored))
            ShowPicture(stored);
        else
            CrashReport.Error($"CustomizeClubUI: the icon cannot be loaded: {path}");
        clubNameInputField.Text = club.CustomizedName;
        // Called directly, so the card and the letter count are right whether or not setting the
        // text raises Changed.
        UpdateSchoolNameInCard(club.CustomizedName);
    }

    protected override void OnFrame()
    {
        // A dropped file takes the same path as one chosen in the dialog, with the same size limit
        // and messages.
        if (Input.DroppedFile is { } file)
            LoadPicture(file);
    }

    private static byte[]? ReadPicture(string file)
    {
        try
        {
            // The length is checked before the file is read into memory. A file of exactly the
            // limit still passes.
            return new FileInfo(file).Length > LargestFile
                ? null
                : Pictures.ToSquarePng(File.ReadAllBytes(file), ClubDesign.IconSide);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A missing, locked or forbidden file ends up as null, which Pick reports to the
            // player as not being a picture.
            return null;
        }
    }

    private void OfferCrests(Club club)
    {
        var crests = FreeCrests(club).Select(LocaleConfigurationLoader.LoadCommonSprite);
        // A stock crest is turned into PNG bytes of the same side as an uploaded picture, so Pick
        // and OnSave need no separate case for it.
        _crests.Repeat(crests, () => new CrestButton(crest => Pick(Pictures.ToPng(crest, ClubDesign.IconSide))),
            (button, crest, index) => (button.Picture.Sprite, button.Name) = (crest, $"Crest{index}"));
    }

    /// <summary>
    /// Crests that no club of the player's league wears, so that his club never looks like a rival on the line score:
    /// those of clubs at his stage elsewhere first, and in colours that his league does not wear where there are such.
    /// </summary>
    public static IEnumerable<string> FreeCrests(Club club)
    {
        // The club itself is appended so that its own crest counts as worn even when the league's
        // list lacks it, and a club without a league is compared with itself alone.
        var league = club.GetBelongLeague()?.Clubs.Values.Append(club).ToList() ?? [club];
        var worn = league.Select(rival => rival.Icon).ToHashSet();
        var wornColors = league.Select(rival => ColorsOf(rival.Icon)).ToHashSet();
        return ClubManager.Instance.GetClubs()
            .Where(other => !LeagueIds.IsInternationalLeague(other.LeagueId) && other.LeagueId != club.LeagueId && !worn.Contains(other.Icon))
            .OrderBy(other => Stage(other) == Stage(club) ? 0 : 1)
            .ThenBy(other => wornColors.Contains(ColorsOf(other.Icon)) ? 1 : 0)
            .ThenBy(other => other.Id)
            .Select(other => other.Icon)
            .DistinctBy(ColorsOf)
            .Take(StockCrests);

        // High school is 0, college 1 and everything else 2; only equality matters here.
        static int Stage(Club club) => club.IsInHighSchool() ? 0 : club.IsInCollege() ? 1 : 2;
    }

    // A crest's colours follow the number that names it.
    private static ClubColors ColorsOf(string icon) => ClubColors.Of(int.TryParse(icon, out var id) ? id : 0);

    // The field takes no letter past the limit; the count tells the player why his typing stopped.
    private void UpdateSchoolNameInCard(string name)
    {
        clubNameText.Text = name;
        _letters.Text = $"{name.Length}/{LongestName}";
        // Turns red at the limit itself, when the count reads 24/24.
        _letters.Color = name.Length >= LongestName ? Theme.Bad : Theme.MutedInk;
    }

    private void PickImage()
    {
        if (_isPicking)
            return;

        _isPicking = true;
        App.Shell.PickPicture(
            file =>
            {
                _isPicking = false;
                // The dialog may return after the panel has closed, and its file is then dropped.
                // A null file changes nothing.
                if (file is not null && IsVisible)
                    LoadPicture(file);
            },
            () =>
            {
                _isPicking = false;
                Toast(Texts.Screen("Design.NoDialog"));
            });
    }

    private void LoadPicture(string file) => Pick(ReadPicture(file));

    private void Pick(byte[]? png)
    {
        // A failed pick leaves the previous picture and its bytes in place.
        if (png is null)
        {
            Toast(Texts.Screen("Design.NotAPicture"));
            return;
        }

        _pickedPng = png;
        ShowPicture(Sprite.FromPng(png));
        // Must follow ShowPicture, which switches the badge on again.
        cameraIconButton.Hide();
    }

    private static void Toast(string text) => ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(text, 3));

    private void ShowPicture(Sprite picture)
    {
        (plusImage.Active, cameraIconButton.Active) = (picture == s_placeholder, true);
        (clubImage.Sprite, clubImage.Color) = (picture, Color.White.WithAlpha(plusImage.Active ? 0.65f : 1));
    }

    private void ResetForm()
    {
        _pickedPng = null;
        ShowPicture(s_placeholder);
        clubNameInputField.Text = "";
        UpdateSchoolNameInCard("");
    }

    private void OnSave()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        var name = clubNameInputField.Text.Trim();
        // The name is trimmed first, so spaces alone do not count as a name. The placeholder still
        // being shown means that no picture was chosen or loaded.
        if (Properties.club is not { } club || IllegalCharacter.IsBlank(name) || clubImage.Sprite == s_placeholder)
        {
            ErrorTips.Show("ErrorNameOrIconCanNotEmpty");
        }
        else if (ClubDesign.Save(club, name, _pickedPng))
        {
            ErrorTips.Show("SuccessSave");
            OnClose();
            // ClubUI listens for this event and redraws its crest and name.
            EventManager.Instance.Dispatch(EventConfig.RefreshCustomTeamIconAndName, club.Id, name);
        }
        else
        {
            // A failed save clears the whole form, so the player starts again from the
            // placeholder.
            ResetForm();
            Toast(Texts.Screen("Design.NotSaved"));
        }
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        RequestClose();
    }

    private sealed class CrestButton : Button
    {
        public CrestButton(Action<Sprite> picked)
        {
            Add(Picture);
            // The sprite is read at the click and not captured earlier, so a button that is given
            // another crest hands over the current one.
            Clicked += () => picked(Picture.Sprite!);
        }

        public Picture Picture { get; } = new Picture().Sized(96);
    }
}
