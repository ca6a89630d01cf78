/*
 * Runs the speeches as a conversation driven by clicks. When the opening sequence of RingStage
 * ends, AutoClickDialogueBox shows the box and the first line; later clicks go through
 * ClickDialogueBox, which reads the opening rows in order and then a speech picked by RingReplies.
 * When that speech runs out, the closing sequence plays and the ring screen opens. The field
 * sequence is the row to be read next, and playerBegin tells whether it is the player's.
 */
namespace DiamondYears.Screens;

/// <summary>The ring ceremony: the president and the manager speak, and the player answers.</summary>
public sealed class RewardUI : Panel<RewardUIProperties>
{
    private const string Sheet = ConfigTableName.cfg_ChampionRingDialogue_lang;
    private const int OpeningLines = 7;
    private const float TypingSeconds = 2;

    private readonly RingStage _stage = new();
    private readonly DialoguePanel dialogueBox;
    private readonly RingReplies _replies = new();
    private List<RewardChampionRingDialogueConfig> configTable = [];
    private Sequence? _timeline;
    private int sequence;
    private bool playerBegin;

    public RewardUI() => dialogueBox = new(ClickDialogueBox);

    private static User Player => User.Instance;

    public static string SetupLeagueNameText() => LocaleManager.HasLocalLeague
        ? LeagueManager.Instance.GetLeague(LeagueIds.BigBaseballLeague)?.GetLeagueName() ?? ""
        : ZevIvoRuve.Leagues.GetLeagueName(ZevIvoRuve.Leagues.PlayerLeague.LeagueId);

    public void ClickDialogueBox()
    {
        if (playerBegin)
        {
            _stage.ShowPlayer();
            SetPlayerDialogue(ref sequence);
            return;
        }

        SetBeginDialogue(sequence++);
        // Rows 0 to 6 are the opening. Reading row 6 makes sequence 7, which ends that part;
        // sequence then jumps to the first row of the chosen speech, which waits for the next
        // click.
        playerBegin = sequence == OpeningLines;
        if (playerBegin)
            sequence = _replies.RandomPlayerDialogueStartIndex(configTable.ConvertAll(row => row.key));
    }

    public void AutoClickDialogueBox()
    {
        dialogueBox.Active = true;
        ClickDialogueBox();
    }

    public void ChangeToRewardChampionRingUI()
    {
        RequestClose();
        ScreenEvents.OpenPanel(
            ScreenIds.RewardChampionRingUI, new RewardChampionRingProperties(Properties.ringId, Properties.clubId));
    }

    protected override Node Build() => Kit.Scene(new("UI/Awards/ballpark"), _stage, dialogueBox);

    protected override void OnPropertiesSet()
    {
        configTable = [.. Tables.Get<RewardChampionRingDialogueConfigTable>()];
        (sequence, playerBegin, dialogueBox.Active) = (0, false, false);
        _timeline?.Kill();
        _stage.Prepare(ClubManager.Instance.GetClub(Properties.clubId));
        // The opening takes 1.4 seconds of fading and 0.6 of rest, so the cheer at 0.8 falls
        // inside it and the box appears after 2 seconds.
        _timeline = _stage.Opening().InsertCallback(0.8f, PlaySound).AppendCallback(AutoClickDialogueBox);
        Sounds.Music(MusicId.GETRING);
    }

    /// <summary>
    /// A sequence left running could still open the box or the ring screen from its last callback
    /// after this panel is hidden.
    /// </summary>
    protected override void WhileHiding() => _timeline?.Kill();

    private static void PlaySound() => AudioManager.Instance.PlayerRewardUISound(SoundId.AWARD_CHEER);

    // The sheet ends with the two speakers' names.
    private void SetBeginDialogue(int index)
    {
        var speaker = configTable[index].key.Split('_')[0];
        if (speaker is "ceo" or "coa")
        {
            // With 40 texts on the sheet, the name for "ceo" is read from index 38 and the one for
            // "coa" from 39.
            dialogueBox.speakerNameText.Text = Texts.At(Sheet, Texts.Count(Sheet) - (speaker == "ceo" ? 2 : 1));
            _stage.GiveTheFloor(toPresident: speaker == "ceo");
        }
        dialogueBox.Say(LineAt(index), TypingSeconds);
    }

    private void SetPlayerDialogue(ref int index)
    {
        // A speech has no stored length: it ends where the table ends or where the group number in
        // the key changes.
        if (index >= configTable.Count || !_replies.IsOfChosenReply(configTable[index].key))
        {
            dialogueBox.Active = false;
            _timeline = _stage.Closing().InsertCallback(0.2f, PlaySound).AppendCallback(ChangeToRewardChampionRingUI);
            return;
        }

        dialogueBox.speakerNameText.Text = Player.Name;
        dialogueBox.Say(LineAt(index++).Replace("{League}", SetupLeagueNameText()), TypingSeconds);
    }

    private string LineAt(int index) => Elision.Fill(
        Elision.Fill(Texts.At(Sheet, configTable[index].id - 1), "{Club}", Player.ClubManager.GetClubName()),
        "{PlayerName}", Player.Name);
}
