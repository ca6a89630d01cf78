using System.Reflection;

namespace DiamondYears.MiniGames;

/// <summary>Marks the screen that fills the scene of the mini-game with this id.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MiniGameSceneAttribute(int id) : Attribute
{
    public int Id => id;
}

/// <summary>Lends the window and the music to the mini-games.</summary>
public sealed class MiniGameHost : IMiniGameHost
{
    /// <summary>Registers the scene of every marked screen.</summary>
    public static void Install()
    {
        MiniGameManager.Instance.Host = new MiniGameHost();
        foreach (var type in typeof(MiniGameHost).Assembly.GetTypes())
        {
            if (type.GetCustomAttribute<MiniGameSceneAttribute>() is { } scene)
                Scenes.Register(MiniGameManager.SceneNameOf(scene.Id), root => root.Add(Create(type)));
        }
    }

    public bool StopMusic()
    {
        if (AudioManager.Instance.BgmSet)
            AudioManager.Instance.StopBgm();
        return AudioManager.Instance.BgmSet;
    }

    public void StartMusic() => AudioManager.Instance.StartBgm();

    public void SetUIFrameShown(bool shown)
    {
        EffectManager.Instance.Layer.Visible = !shown;
        if (shown)
            UIController.Instance.ShowUIFrame();
        else
            UIController.Instance.HideUIFrame();
    }

    private static MiniGameBase Create(Type screen) => Activator.CreateInstance(screen) as MiniGameBase
        ?? throw new InvalidOperationException($"{screen.Name} is not a mini-game screen.");
}
