/*
 * Launches a career and pictures the tab bar in two lock states, then the rewards drawn by
 * CashEffect, then a page of widgets put together by hand. Each step triggers something, lets time
 * pass with Game.Run and only then asks the Album for a named picture. The frame is hidden after
 * the tab bar and reward pictures are done, and before the widget page goes on its own canvas.
 */
using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>The tab bar, the flying rewards and the shared widgets.</summary>
public sealed class EffectsTour : ITour
{
    private const int ClubTabOnly = 1, AllTabs = 2;

    public void Walk(Album album)
    {
        Game.LaunchCareer();
        album.UseLanguage();
        TakeTabBar(album, ClubTabOnly, "NavigationUI-locked");
        TakeTabBar(album, AllTabs, "NavigationUI");

        // The picture follows the third effect, so it catches them at different ages: about 1.05,
        // 0.7 and 0.35 seconds.
        foreach (var item in new[] { CashEffect.Money, CashEffect.Diamonds, CashEffect.Stamina })
        {
            CashEffect.Instance.ShowEffect(item);
            Game.Run(0.35f);
        }
        album.Take("Effects-rewards");
        Game.Run(2);

        UIController.Instance.HideUIFrame();
        TakeWidgets(album);
    }

    private static void TakeTabBar(Album album, int lockState, string name)
    {
        EventManager.Instance.Dispatch(EventConfig.TutorialBtn, lockState);
        Game.Run(0.1f);
        album.Take(name);
    }

    private static void TakeWidgets(Album album)
    {
        var (chart, ticker, honor) = (new PieChartGraphic(380), new MarqueeTextScroller(), new HonorAnimation(150));
        List<Element> stops = [Kit.Badge("club", Theme.Good).At(-300, 70), Kit.Badge("trophy", Theme.Selected).At(-100, -70)];
        var bracket = new Element { new MyLineConnector { points = stops }, honor.At(160, 0) }.Holding(stops).Growing();
        Scenes.Persistent.Add(new Canvas { Kit.Page("Widgets", Kit.DarkCard(chart, ticker), bracket) });

        // The product and remainder are worked out before the sum, so values stay between 40 and
        // 299 and repeat on each run: index 0 gives 40, 1 gives 137, 3 gives 71.
        for (var i = 0; i < 10; i++)
            chart.SetData(i, 40 + i * 97 % 260, Texts.At(ConfigTableName.cfg_ability_lang, i));
        ticker.Show(Texts.Common("NoClubTips"), 1);
        honor.honor.Sprite = Art.Icon("trophy");
        honor.EnableHalo();
        honor.Play();
        Game.Run(6);
        album.Take("Effects-widgets");
    }
}
