/*
 * Covers talks about pay: a request by the player, the club's answer, and the review at a season's
 * end. UserSalaryAskUI shows the case, applies for the raise and opens UserSalaryResultUI with the
 * outcome. SalaryAdjustmentUI stands apart and shows figures handed to it in its properties.
 * SalaryCase is the block of games, MVPs and club rank that the request and the review share.
 */
namespace DiamondYears.Screens;

/// <summary>
/// Carries only the outcome; the result screen reads the salary itself from the player's model.
/// </summary>
public sealed record UserSalaryResultProperties(bool success) : ScreenProperties;

/// <summary>The figures that a club weighs when it talks about pay.</summary>
internal sealed class SalaryCase : Column
{
    private readonly Label matchText = Kit.Numeral(48), mvpText = Kit.Numeral(48), rankText = Kit.Numeral(48);

    public SalaryCase() : base(gap: 20) => Add([
        new Picture("UI/Props/money").High(160),
        new Row(gap: 8) { Kit.Stat(Words.Of("Salary.Games"), matchText), Kit.Stat("MVP", mvpText),
            Kit.Stat(Words.Of("Salary.ClubRank"), rankText) },
        Kit.Divider(),
    ]);

    public void Show(int matches, int mvps, int clubRank) =>
        (matchText.Text, mvpText.Text, rankText.Text) = (Words.Number(matches), Words.Number(mvps), Words.Number(clubRank));
}

/// <summary>The player's request for a raise.</summary>
public sealed class UserSalaryAskUI : CareerPanel
{
    private readonly SalaryCase _case = new();
    private readonly Label oldSalaryText = Kit.Numeral(32);

    protected override Node Build() => Kit.Dialog(Words.Of("Salary.AskTitle"),
        _case,
        Kit.Fact(Words.Of("Salary.Now"), new Row(gap: 8) { Kit.Icon("money"), oldSalaryText }),
        Kit.Note(Words.Of("Salary.Risk")).FontSize(24).CenterText(),
        Kit.Footer(
            Kit.SecondaryButton(Words.Of("Cancel"), OnClose),
            Kit.PrimaryButton(Words.Of("Salary.Ask"), OnConfirm).Named("Ask"))).WithClose(OnClose);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        var (statistics, leagueId) = (Player.StatisticsManager, Player.ClubManager.GetLeague()?.Lid);
        // MVP awards are recorded under an honour's id, so the row for the current league has to
        // be found first. Where none matches, the count shown is 0.
        var mvp = Tables.Get<HonorConfigTable>()
            .FirstOrDefault(row => row.ConditionType == HonorConditionType.GAME_MVP && row.League == leagueId);
        _case.Show(
            statistics.TotalPlayingCount, mvp is null ? 0 : statistics.GetHonorStatics(mvp.id), Player.ClubManager.GetClubRank());
        oldSalaryText.Text = Words.Number(Player.Model.Salary);
    }

    private void OnConfirm()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        // The decision is made before the result screen opens, because that screen is given the
        // outcome and reads the salary as it then stands.
        var granted = Player.ClubManager.ApplySalaryAdjustment();
        RequestClose();
        ScreenEvents.OpenPanel(ScreenIds.UserSalaryResultUI, new UserSalaryResultProperties(granted));
    }
}

/// <summary>The club's answer to it.</summary>
public sealed class UserSalaryResultUI : CareerPanel<UserSalaryResultProperties>
{
    private readonly Picture _picture = new Picture().High(220);
    private readonly Label _title = Kit.Title(), _tips = Kit.Body().CenterText();
    private readonly Label salaryText = Kit.Numeral(52).Colored(Theme.Good);

    protected override Node Build() =>
        Kit.Dialog(default, _picture, _tips, salaryText, Kit.Footer(Kit.PrimaryButton(Words.Of("OK"), OnClose)))
            .Headed(_title).WithClose(OnClose);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        // The one assignment also hides the salary line on a refusal, so the text set below is
        // seen only after a raise.
        var success = salaryText.Active = Properties.success;
        _picture.Sprite = new(success ? "UI/Props/money" : "UI/Props/cloud");
        (_title.Text, _tips.Text) = success
            ? (Texts.Screen("Salary.Granted"), Texts.Screen("Salary.GrantedText"))
            : (Texts.Screen("Salary.Refused"), Texts.Screen("Salary.RefusedText"));
        salaryText.Text = Texts.Screen("Offer.Weekly", NumberFormatter.GetFormattedMoney(Player.Model.Salary));
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Lets the club tab show the salary as it now stands in its contract terms.
        EventManager.Instance.Dispatch(EventConfig.RefreshClubUI);
    }
}

/// <summary>The review of the player's pay at the end of a season.</summary>
public sealed class SalaryAdjustmentUI : CareerPanel<SalaryAdjustmentProperties>
{
    /// <summary>
    /// Compared with the player's assigned seasons: 17 still gets the school title, 18 the
    /// professional one.
    /// </summary>
    private const int FirstProfessionalSeason = 18;

    private readonly SalaryCase _case = new();
    private readonly Label _title = Kit.Title();
    private readonly Label oldSalary = Kit.Numeral(32).Colored(Theme.MutedInk), newSalary = Kit.Numeral(40).Colored(Theme.Good);

    protected override Node Build() => Kit.Dialog(default,
        _case,
        Kit.Fact(Words.Of("Salary.Old"), oldSalary),
        Kit.Fact(Words.Of("Salary.New"), newSalary),
        Kit.Footer(Kit.PrimaryButton(Words.Of("OK"), OnClose))).Headed(_title).WithClose(OnClose);

    protected override void OnPropertiesSet()
    {
        Sounds.Play(SoundId.PANEL_POPUP);
        _title.Text = Player.Model.AssignedSeasons < FirstProfessionalSeason
            ? Texts.Screen("Salary.SchoolReview")
            : Texts.Screen("Salary.Review");
        // These figures come from the properties and not from the live statistics, so the review
        // shows what its opener recorded, both salaries included.
        _case.Show(Properties.playingCount, Properties.mvpCount, Properties.clubRank);
        (oldSalary.Text, newSalary.Text) =
            (NumberFormatter.GetFormattedMoney(Properties.oldSalary), NumberFormatter.GetFormattedMoney(Properties.newSalary));
    }

    /// <summary>
    /// Replaces the base handler without calling it, because this review closes through
    /// CloseAndShowNext and not RequestClose. The close sound is therefore played here, and both
    /// the OK button and the close button end up in this method.
    /// </summary>
    protected override void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        CloseAndShowNext();
    }
}
