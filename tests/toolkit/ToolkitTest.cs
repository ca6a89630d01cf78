/*
 * Gives toolkit tests short ways to make a label and to show an element on a persistent canvas.
 */
using DiamondYears.Tests.Engine;

namespace DiamondYears.Tests.Toolkit;

public abstract class ToolkitTest : EngineTest
{
    protected static Label Text(string text) => new(text, new(26));

    protected static T Show<T>(T element) where T : Element
    {
        Scenes.Persistent.Add(new Canvas { element });
        return element;
    }
}
