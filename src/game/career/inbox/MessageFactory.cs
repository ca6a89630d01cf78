/*
 * Maps the type number of a save record to a new message of the class that reads it, leaving the
 * caller to fill it through LoadData.
 */
namespace DiamondYears.Career;

/// <summary>Makes the blank message into which a saved one is loaded.</summary>
public static class MessageFactory
{
    /// <summary>
    /// The number is what GetMessageType put into the record, so a new kind of message that is
    /// saved needs a case here to be restored. An unlisted number gives null, which the caller has
    /// to handle. Three kinds share MatchMessage; the record's Type still tells them apart.
    /// </summary>
    public static IMessage? Create(int type) => type switch
    {
        MessageType.CONTRACT => new ContractMessage(),
        MessageType.RANDOM_EVENT => new RandomEventMessage(),
        MessageType.MATCH or MessageType.FAN or MessageType.NEWS => new MatchMessage(),
        MessageType.WORLD => new WorldMessage(),
        MessageType.INJURED => new InjuredMessage(),
        MessageType.HP_NOT_ENOUGH => new HpNotEnoughMessage(),
        MessageType.TRAIN => new TrainMessage(),
        MessageType.BAN => new BanMessage(),
        MessageType.STOP_PT => new StopPTMessage(),
        MessageType.TREATMENT => new TreatmentMessage(),
        MessageType.LOS_ANGELES_4AM => new LosAngeles4amMessage(),
        MessageType.LOS_ANGELES_4AM_TRAIN => new LosAngeles4amTrainResultMessage(),
        MessageType.INJURED_RECOVERY => new InjuredRecoveryMessage(),
        MessageType.REFUSE_RENEW => new RefuseRenewMessage(),
        MessageType.AGREE_CONTRACT => new AgreeContractMessage(),
        MessageType.CHAMPIONS_LEAGUE_UPGRADE => new ChampionsLeagueUpgradeMessage(),
        MessageType.MEDAL => new MedalMessage(),
        MessageType.MINIGAME => new MiniGameMessage(),
        _ => null,
    };
}
