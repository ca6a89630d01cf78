namespace DiamondYears.MiniGames;

/// <summary>Opens any mini-game directly.</summary>
public sealed class AllMiniGameUI : Panel
{
    private static readonly string[] s_icons = ["bat", "glove", "training", "player", "ball", "flame", "swap", "dice", "trophy"];

    protected override Node Build()
    {
        var _miniGameBtns = s_icons.Select(GameButton);
        return Kit.Page(Words.Of("MiniGame.All"), Kit.Scroll([.. _miniGameBtns])).WithBack(OnExit);
    }

    private static Button GameButton(string icon, int index) => Kit.CardButton(
        () => MiniGameManager.Instance.OpenMiniGameScene(index),
        new Row(gap: 20)
        {
            Kit.Badge(icon, Theme.Raised, 72),
            Kit.Heading(new(() => MiniGamePoster.NameOf(index + 1))).Growing(),
            Kit.Icon("forward", 32, Theme.MutedInk),
        }).Named(MiniGameManager.SceneNameOf(index + 1));

    private void OnExit() => RequestClose();
}

/// <summary>Open while a game restarts in place. The games show their own hints, so it is empty and blocks nothing.</summary>
public sealed class MiniGameHintsUI : Panel
{
    protected override Node Build() => new Element();
}

/// <summary>Says that a game is over.</summary>
public sealed class MiniGameOver : Panel
{
    protected override Node Build() => Kit.Overlay(Kit.Banner(96, Words.Of("MiniGame.Over")).Centered());
}
