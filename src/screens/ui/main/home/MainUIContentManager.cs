using System.Collections;

namespace DiamondYears.Screens;

/// <summary>Keeps a column of news rows in order, and staggers their entrances from the top down.</summary>
public sealed class MainUIContentManager(Element content) : Component
{
    private const float StaggerSeconds = 0.35f;

    // News that slid in behind the result screens would never be seen arriving.
    private static bool IsBehindResults => BaseballBattleResultUIManager.Instance.Showing is not null
        && UIController.Instance.uiFrame.OpenScreens.Any(screen => screen.Layer is Layers.Panels or Layers.Windows);

    public IEnumerator SetContent()
    {
        yield return Wait.Seconds(0.08f);
        yield return Wait.Until(() => !IsBehindResults);
        RankContent();

        var entrances = content.FindAll<BroadcastAnimation>().ToList();
        var isSettled = entrances is [{ isDisplay: true, Node: not BasePersonalMessageVH { IsRandomEvent: true } }, ..];
        foreach (var (index, entrance) in entrances.Index())
            entrance._mydelay = isSettled ? 0 : index * StaggerSeconds;
        yield return Wait.Seconds(0.03f);
    }

    public void RankContent()
    {
        var fromTop = content.Children.OfType<Element>().OrderByDescending(row => row.WorldPosition.Y).ToList();
        foreach (var (index, row) in fromTop.Index())
            row.SiblingIndex = index;
    }
}
