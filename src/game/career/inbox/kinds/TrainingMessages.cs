/*
 * Writes the messages on training, personal trainers, the 4 am camp, the experience medal and
 * mini-games. Those that only inform store their values and then build the text in SetMessage;
 * those that ask for an answer build it in the constructor and report a state. The camp invitation
 * reads its state from the player's camp, while the medal and mini-game messages hold their own.
 * Ability ids count from 1 and the rows of the ability texts from 0, hence the id - 1 in the
 * lookups.
 */
namespace DiamondYears.Career;

/// <summary>Names a few of the abilities that routine training worked on or raised.</summary>
public sealed class TrainMessage : TextMessage
{
    private const int RaisedNamesShown = 2;
    private const int TrainedNamesShown = 3;

    private readonly List<int> _abilitys = [];
    private readonly List<int> _levelUpAbilitys = [];

    public TrainMessage() { }

    public TrainMessage(List<int> abilitys, List<int> levelUpAbilitys)
    {
        (_abilitys, _levelUpAbilitys) = (abilitys, levelUpAbilitys);
        SetMessage();
    }

    public override int GetMessageType() => MessageType.TRAIN;

    protected override void SetMessage()
    {
        // A single raised ability is enough to switch the message to the raised ones, and the
        // trained list is then ignored.
        var (key, ids, shown) = _levelUpAbilitys.Count > 0
            ? ("TrainLevelUpMessage", _levelUpAbilitys, RaisedNamesShown)
            : ("TrainNotLevelUpMessage", _abilitys, TrainedNamesShown);
        var names = new XShakeBucket<string>();
        // An ability may be listed more than once, and Distinct keeps it from being entered twice.
        // Raised ids 3, 3 and 5 give two names, from rows 2 and 4.
        foreach (var id in ids.Distinct())
            names.AddItem(1, Texts.At(ConfigTableName.cfg_ability_lang, id - 1));

        message = Texts.Common(key);
        Highlight("{abilitys}", ListForm.Join(names.GetN(shown)));
    }
}

/// <summary>A personal trainer's term has ended.</summary>
public sealed class StopPTMessage : TextMessage
{
    private readonly int _type;

    public StopPTMessage() { }

    public StopPTMessage(int trainerType)
    {
        _type = trainerType;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.STOP_PT;

    protected override void SetMessage()
    {
        message = Texts.Common("StopPTMessage");
        // An unknown trainer type puts empty text in place of the name.
        Fill("{PTName}", _type switch
        {
            PTType.HIT => Texts.Common("UIHittingCoach"),
            PTType.PITCH => Texts.Common("UIPitchingCoach"),
            PTType.BASE_RUNNING => Texts.Common("UIBaseRunningCoach"),
            _ => "",
        });
    }
}

/// <summary>A benched player is invited to the 4 am training camp.</summary>
public sealed class LosAngeles4amMessage : FunctionMessage
{
    /// <summary>
    /// This is the sole constructor and it reads the camp, so the player's TrainManager must exist
    /// before a message of this kind is made, also when one is restored from a save.
    /// </summary>
    public LosAngeles4amMessage()
    {
        message = Texts.Common("LosAngeles4amTrainQuestion");
        Fill("{Abilitys}", Camp.GetAbilitysName());
    }

    private static LosAngelesTrain Camp => User.Instance.TrainManager.LosAngelesTrain;

    public override int GetMessageType() => MessageType.LOS_ANGELES_4AM;

    /// <summary>
    /// Asked of the camp each time and not stored here, so invitations in the inbox change together
    /// once the camp is handled.
    /// </summary>
    public override int GetState() => Camp.IsHandle ? MessageState.HANDLED : MessageState.INIT;
}

/// <summary>What the 4 am training camp brought.</summary>
public sealed class LosAngeles4amTrainResultMessage : TextMessage
{
    private readonly int _id;
    /// <summary>
    /// Experience gained, shown as digits.
    /// </summary>
    private readonly int _addon;

    public LosAngeles4amTrainResultMessage() { }

    public LosAngeles4amTrainResultMessage(int abilityId, int addedExp)
    {
        (_id, _addon) = (abilityId, addedExp);
        SetMessage();
    }

    public override int GetMessageType() => MessageType.LOS_ANGELES_4AM_TRAIN;

    public override void DispatchEvent() => DispatchRefresh();

    protected override void SetMessage()
    {
        message = Texts.Common("LosAngeles4amTrainResult");
        Fill("{Ability}", Texts.At(ConfigTableName.cfg_ability_lang, _id - 1));
        Fill("{GetExp}", Digits(_addon));
    }
}

/// <summary>The experience medal is nearly used up.</summary>
public sealed class MedalMessage : FunctionMessage
{
    public MedalMessage() => state = MessageState.INIT;

    public MedalMessage(int usesLeft) : this()
    {
        // Texts exist for one to three uses left, two for each: 2 draws MedicineMessage2_1 or
        // MedicineMessage2_2. Other numbers leave the message without text.
        if (usesLeft is >= 1 and <= 3)
            message = AnyOf($"MedicineMessage{usesLeft}_1", $"MedicineMessage{usesLeft}_2");
    }

    public override int GetMessageType() => MessageType.MEDAL;

    public override int GetState() => state;
}

/// <summary>An invitation to a mini-game.</summary>
public sealed class MiniGameMessage : FunctionMessage
{
    // Older saves did not keep which game was offered.
    private const int DefaultGameId = 1;

    /// <summary>
    /// Starts at the default so that MiniGameConfig has a row to look up even before LoadData has
    /// run.
    /// </summary>
    private int _gameId = DefaultGameId;

    public MiniGameMessage() => state = MessageState.INIT;

    public MiniGameMessage(int miniGameId) : this()
    {
        _gameId = miniGameId;
        // The game's id, written as digits, is the key of its text.
        message = Texts.Get(ConfigTableName.cfg_miniGameBroadcastMessage_lang, Digits(miniGameId));
    }

    public MiniGameConfig MiniGameConfig => Tables.Get<MiniGameConfigTable>().Row(_gameId);

    public override int GetMessageType() => MessageType.MINIGAME;

    public override int GetState() => state;

    /// <summary>
    /// The id goes into Param, from which LoadData takes it back; the two must stay in step.
    /// </summary>
    public override MessageSaveData PackData() => MakeRecord(_gameId);

    public override void LoadData(MessageSaveData data)
    {
        base.LoadData(data);
        // A Param of 0 means no game was recorded, so 0 cannot serve as a game's id.
        _gameId = data.Param == 0 ? DefaultGameId : data.Param;
    }
}
