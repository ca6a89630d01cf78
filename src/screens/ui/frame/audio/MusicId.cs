/*
 * Names the tunes for the audio code. Each value must match its file's name, and Synthesizer also
 * compares MAIN_BGM with the file names to render that tune before the others.
 */
namespace DiamondYears.Screens;

/// <summary>The tunes, each named as its file in the music folder.</summary>
public static class MusicId
{
    public const string MAIN_BGM = "SouthAmericaBGM";
    public const string HALLOFFAME_BGM = "HallofFameBgm";
    public const string MINIGAME_CROWD_BGM = "Minigame_CrowdBgm";
    public const string GAME_START = "gamestartBgm";
    public const string DRAFT_BGM = "draftBGM";
    public const string ACCOMPLISHMENTS = "accomplishments";
    public const string DEMOBILIZE = "demobilize";
    public const string GETRING = "getring";
    public const string SHOP = "shop";
    public const string MINIGAME2BGM = "minigame2bgm";
}
