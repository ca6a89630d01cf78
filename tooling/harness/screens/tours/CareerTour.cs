/*
 * Photographs the screens of one career, which is started and played on for at least six matches
 * before the first picture. The steps of the walk share that career through the player's singleton
 * and change it as they go, so their order matters. Screens that need no input are opened,
 * pictured and hidden by the album in one call. Those that need a click or typing first are opened
 * separately and stay open until the tour closes them. The static helpers put an injury, an offer
 * or a draft in place for a screen to show.
 */
using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>The screens of a career's choices: training, treatment, the club, contracts and the draft.</summary>
public sealed class CareerTour : ITour
{
    private static User Player => User.Instance;

    /// <summary>
    /// The injury starts untreated and ends the given number of days from the current game time.
    /// The cast makes the multiplication run in 64 bits.
    /// </summary>
    public static void Injure(int type, int days) =>
        (Player.InjuredType, Player.TreatedType, Player.IsTreatedEnd, Player.InjuredEndTime) =
        (type, TreatmentType.YET_TO_BE_TREATED, false, TimeManager.Instance.NowTime + (long)days * GameConst.DAY);

    /// <summary>An open offer from a club of the best high-school league.</summary>
    public static Contract MakeOffer(int clubIndex = 0)
    {
        var club = LeagueManager.Instance.GetLeague(LeagueIds.HighSchoolRegionalLeagueDI)!.Clubs.Values.ElementAt(clubIndex);
        var offer = Player.ClubManager.MakeClubContract(ContractType.POACHING, club)!;
        // The offer is filed under its own id, which is how RefuseContract is later told which one
        // to turn down.
        return Player.ClubManager.ContractDic[offer.Id] = offer;
    }

    /// <summary>A draft in which the player goes with this pick; 0 for one without him.</summary>
    public static PlayerDraftUIProperties Draft(int ownPick)
    {
        var picks = DraftManager.Instance.GetDraftList(join: false, isJapanOrKorea: true);
        // Picks count from 1 and the list from 0, so pick 17 overwrites entry 16. The list must
        // hold at least that many picks.
        if (ownPick > 0)
            (picks[ownPick - 1].playerId, picks[ownPick - 1].playerName) = (Player.GetID(), Player.Name);
        return new(picks, "0715");
    }

    public void Walk(Album album)
    {
        Game.LaunchCareer();
        // Comes after the launch because a new career sets its own language.
        album.UseLanguage();
        Game.FastForward(player => player.PlayUntil(() => Player.Model.TotalPlayedMatches >= 6));
        Player.Money = 2_000;
        TakeTraining(album);
        TakeWinter(album);
        TakeClub(album);
        TakeContracts(album);
        TakeDraft(album);

        // The injury is still untreated in the first picture; choosing the conservative treatment
        // then gives the second picture its different state.
        Injure(InjuryType.SERIOUS_INJURY, days: 60);
        album.Take<InjuryTreatmentUI>(state: "first");
        Player.Treatment(TreatmentType.CONSERVATIVE);
        album.Take<InjuryTreatmentUI>(state: "second");
    }

    private static void TakeTraining(Album album)
    {
        Player.TrainManager.BeginPT(4);
        album.Take<PersonalTrainerUI>(new PersonalTrainProperties(PTType.HIT));
        Player.TrainManager.BeginSkill(2);
        Game.Run(0.5f);
        album.Take<SkillTrainUI>();
        album.Take<SkillSpeedUpUI>();
        // Opened by hand because the album's generic Take would hide the screen after one picture,
        // and the button on it must still be clicked for the second.
        Game.Open<SkillCompleteUI>(new SkillCompleteProperties(1, 12, 20, 3600));
        album.Take("SkillCompleteUI");
        Game.Click("Double", 8);
        album.Take("SkillCompleteUI-doubled");
        Game.Close<SkillCompleteUI>();
    }

    private static void TakeWinter(Album album)
    {
        album.Take<DataPromotionConfirmUI>();
        album.Take<DataPromotionUI>(seconds: 5);
        // The plan is chosen before the completion screen opens, so that the screen has a result
        // to show.
        DataPromotionManager.Instance.ChoosePlanA([1, 5, 9, 13]);
        album.Take<DataPromotionCompletedUI>(seconds: 6);
        (Player.DataPromotionState, Player.DataPromotionSkillList) = (DataPromotionManager.PlanB, 0b110);
        album.Take<DataPromotionCompletedUI_PlanB>(seconds: 5);
    }

    private static void TakeClub(Album album)
    {
        MakeOffer();
        Player.ClubManager.ChangeRedPointNotice(true);
        Player.Model.TeamBuffService.SetTeamBuffData(
            new() { PackId = 1, AbilityBoostAmount = 10, OriginalSessions = 5, RemainingSessions = 3 });
        // Clicks a button of the main screen, so nothing may be left open in front of it by the
        // earlier steps.
        Game.Click("ClubBtn", 2);
        album.Take("ClubUI");
        Game.Click("Contract");
        album.Take("ClubUI-contract");
        Game.GoHome();
        album.Take<ClubPlayerUI>();
        album.Take<ClubLineupsUI>();
        album.Take<ClubRotationUI>();
        album.Take<CustomizeClubUI>(new CustomizeClubProperties(Player.ClubManager.Club));
        // Opened a second time to type a 32-character name, which tests whether a long name still
        // fits the layout.
        var design = Game.Open<CustomizeClubUI>(new CustomizeClubProperties(Player.ClubManager.Club));
        Game.Click("ClubName");
        Pilot.Type("Tiburones de La Guaira de Macuto");
        album.Take("CustomizeClubUI-full");
        design.Hide(animate: false);
    }

    private static void TakeContracts(Album album)
    {
        // Clubs 1 and 2 differ from club 0, whose offer was made for the club screens. One of the
        // new offers stays open and the other is refused, so the talks can draw on both kinds.
        var offer = MakeOffer(1);
        Player.ClubManager.RefuseContract(MakeOffer(2).Id);
        album.Take<UserTalksUI>();
        album.Take<UserTalksWithoutItemUI>();
        album.Take<UserTransferUI>();
        album.Take<UserClubContractUI>(new UserClubContractProperties(offer));
        album.Take<UserClubSignUI>(new UserClubSignProperties(offer.ClubId));
        album.Take<UserSalaryAskUI>();
        album.Take<UserSalaryResultUI>(new UserSalaryResultProperties(true), "granted");
        album.Take<UserSalaryResultUI>(new UserSalaryResultProperties(false), "refused");
        album.Take<SalaryAdjustmentUI>(new SalaryAdjustmentProperties(28, 6, 3, 450, 620));
    }

    private static void TakeDraft(Album album)
    {
        album.Take<SocialMediaUI>(new SocialAppProperties(SocialAppEnums.EventType.DraftDay));
        var draft = Draft(ownPick: 17);
        Game.Open<PlayerDraftUI>(draft);
        Game.Click("Skip", 2.2f);
        album.Take("PlayerDraftUI");
        Game.Close<PlayerDraftUI>();
        // Entry 16 is pick 17, the player's own, so the letter is addressed from the same pick as
        // the draft.
        Game.Open<InvitationLetterUI>(new InvitationLetterUIProperties(draft.DraftList[16]));
        album.Take("InvitationLetterUI-sealed");
        Game.Click("OpenLetter", 2);
        album.Take("InvitationLetterUI");
        Game.Close<InvitationLetterUI>();
    }
}
