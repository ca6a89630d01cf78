using DiamondYears.Prototypes;

namespace DiamondYears.Tools;

// Only developers see these scenes, most of which run before any sheet has loaded, so their few words are plain English.

/// <summary>A scene whose only output is the log, which it shows.</summary>
public abstract class LogScene(string name, Func<Component> newTool) : IDeveloperScene
{
    public string Name => name;

    public void Build(Node root) => root.Add(new Canvas { Kit.Page(name, new LogView().Growing()) }).Attach(newTool());
}

public sealed class PrototypeScene() : LogScene("Prototype", () => new Prototypes.DefaultMatchSimulator());

public sealed class ConfigLoaderScene() : LogScene("ConfigLoader", () => new ConfigLoader());

public sealed class LanRequestScene() : LogScene("LanRequest", () => new RequestManager());

public sealed class SampleMatchScene : IDeveloperScene
{
    public string Name => "SampleMatch";

    public void Build(Node root)
    {
        ConfigManager.Instance.LoadAll();
        root.Add(new SampleMatchSimulatorManager());
    }
}

/// <summary>Flags that change every second, for the redraw detector to notice.</summary>
public sealed class FlagsScene : IDeveloperScene
{
    private const int FlagCount = 15;

    public string Name => "Flags";

    public void Build(Node root)
    {
        var flags = new Grid(columns: 3, gap: 24).With(new FlagSceneTest())
            .Holding(Enumerable.Range(0, FlagCount).Select(index => new Picture().High(140).Named($"Flag {index}")));
        root.Add(new Canvas { Kit.Page(Name, flags) }).Attach(new CanvasRedrawDetector());
    }
}

public sealed class PanelScene : IDeveloperScene
{
    public string Name => "Panel";

    public void Build(Node root)
    {
        Launcher.BuildLoadingScene(root);
        root.Add(new PanelTestControls(PanelTest.Instance));
    }
}
