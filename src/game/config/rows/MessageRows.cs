using System.Globalization;

namespace DiamondYears.Config;

/// <summary>When a message about the player's match or contract may be sent.</summary>
public sealed class BattleMessageConfig : BaseConfig
{
    public int TriggerType { get; set; }
    public int BattleResultType { get; set; }
    public int MinCount { get; set; }
    public int MaxCount { get; set; }

    /// <summary>Who speaks: 1 the match report, 2 a fan, 3 the news.</summary>
    public int MessageType { get; set; }

    public string Lang { get; set; } = "";
}

/// <summary>When a message about a tournament round may be sent.</summary>
public sealed class ChampionsLeagueMessageConfig : BaseConfig
{
    public int RoundType { get; set; }

    /// <summary>1 when the club advanced.</summary>
    public int IsUpgrade { get; set; }

    public string Lang { get; set; } = "";
}

/// <summary>A line of world news, current for the 14 days up to its time.</summary>
public sealed class WorldMessageConfig : BaseConfig
{
    public string Content { get; set; } = "";
    public long Time { get; set; }

    /// <summary>The line in the player's language, or <see cref="Content"/> where its sheet has no text for the row.</summary>
    public string LocalizedContent() =>
        Texts.Find(ConfigTableName.cfg_worldMessage_lang, id.ToString(CultureInfo.InvariantCulture)) is { Length: > 0 } text
            ? text
            : Content;
}

/// <summary>The lines of a host.</summary>
public sealed class HostSpeakConfig : BaseConfig
{
    public string ID { get; set; } = "";
    public string Type { get; set; } = "";
    public string Dialogue1 { get; set; } = "";
    public string Dialogue2 { get; set; } = "";
    public string Dialogue3 { get; set; } = "";
    public string Dialogue4 { get; set; } = "";
    public string Dialogue5 { get; set; } = "";
    public string Dialogue6 { get; set; } = "";
    public string Dialogue7 { get; set; } = "";
    public string Dialogue8 { get; set; } = "";
}

/// <summary>A line of the ring ceremony.</summary>
public sealed class RewardChampionRingDialogueConfig : BaseConfig
{
    public string key { get; set; } = "";
    public string dialogue { get; set; } = "";
}

/// <summary>A line of a reward scene.</summary>
public sealed class RewardDialogueConfig : BaseConfig
{
    public int sequence { get; set; }
    public string speaker { get; set; } = "";
    public string content { get; set; } = "";
}

/// <summary>A reminder to play.</summary>
public sealed class NotificationConfig : BaseConfig
{
    public int Id { get; set; }
    public int Type { get; set; }
    public int Icon { get; set; }
    public string Tittle { get; set; } = "";
    public string Desc { get; set; } = "";
}

/// <summary>A help tip.</summary>
public sealed class HelpTipsConfig : BaseConfig
{
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
}

/// <summary>A post on social media.</summary>
public sealed class SocialAppConfig : BaseConfig
{
    public string ID { get; set; } = "";
    public int Type { get; set; }
    public string Name { get; set; } = "";
    public int Avatar { get; set; }
    public int Pic { get; set; }

    /// <summary>The base count of likes.</summary>
    public int Fans { get; set; }

    public string Desc { get; set; } = "";
}

/// <summary>A common text.</summary>
public sealed class LangConfig : BaseConfig
{
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";
    public string Lang { get; set; } = "";
}
