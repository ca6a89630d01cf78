using System.Collections;

namespace DiamondYears.Tools;

/// <summary>Takes a developer scene into the first career of the data folder, or into a new one.</summary>
internal static class DeveloperCareer
{
    private static ScreenFrame Frame => UIController.Instance.uiFrame;

    /// <summary>Waits until the game offers a career, enters one and shows the main screen.</summary>
    public static IEnumerator Enter()
    {
        yield return Wait.Until(() => Frame.IsOpen(ScreenIds.RoleSelectionUI) || Frame.IsOpen(ScreenIds.SaveCreationUI));
        if (!RecordManager.Instance.GetRecords().Any(CareerEntry.Resume))
            Begin();
        GoHome();
    }

    public static void GoHome()
    {
        Frame.CloseAll();
        ScreenEvents.OpenPanel(ScreenIds.MainMenuUI);
        ScreenEvents.OpenPanel(ScreenIds.NavigationUI);
    }

    private static void Begin()
    {
        const string country = "en-US", name = "Dev Tester";
        CareerEntry.Begin(new()
        {
            name = name,
            sourceName = name,
            portrait = Portraits.Faces[0].Id,
            countryCode = country,
            countryName = LocaleManager.Instance.GetRegionName(country),
            countryFlag = LocaleManager.Instance.GetCountryFlag(country),

            // A starting pitcher who also catches, so that the screens of both roles have something to show.
            primaryPosition = 0,
            secondaryPosition = 0,
        });
        CareerEntry.JoinFirstClub(GameConst.FIRST_CLUB_ID);

        // A finished step does not show again, so the last one is left for the panel to open.
        foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>().SkipLast(1))
            TutorialManager.Instance.Save(step);
    }
}
