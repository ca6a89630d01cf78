/*
 * Carries out the player's answer to a random event. DoChoose looks up the chosen row, then Give
 * and Take apply its rewards and costs while adding lines to one shared summary. A message and two
 * achievement checks follow, and the summary is shown as a tip if it has any text.
 */
using System.Text;
using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

/// <summary>One occurrence of an event: its running number and its table row.</summary>
public class GameEvent(int id, int configId)
{
    public int Id { get; } = id;

    public int ConfigId { get; } = configId;
}

/// <summary>A little story that asks the player to choose between two options.</summary>
public sealed class UserGameEvent(int id, int configId) : GameEvent(id, configId)
{
    /// <summary>
    /// A row whose message column holds this text sends no message.
    /// </summary>
    private const string NoMessage = "0";
    private const float TipSeconds = 2;

    public List<GameEventUserChooseConfig> GetChooseList() =>
        Tables.Get<GameEventUserChooseConfigTable>().GetChooseList(ConfigId);

    /// <summary>Gives and takes what the option on button 1 or 2 holds, and tells the player.</summary>
    public void DoChoose(int chooseId, int button)
    {
        if (Tables.Get<GameEventUserChooseConfigTable>().GetConfigByID(chooseId) is not { } choice)
            return;

        var summary = new StringBuilder();
        // Any button other than 1 counts as the second option, here and for the costs.
        Give(button == 1 ? choice.GetRewardList1() : choice.GetRewardList2(), summary);
        Take(button == 1 ? choice.GetCostList1() : choice.GetCostList2(), summary);
        if (choice.message != NoMessage)
            User.Instance.MessageManager.AddMessage(new RandomEventMessage(choice.GetMessage(button)));

        AchievementManager.Instance.CheckBaseBallAchievement(BaseBallAchievement.StarstruckSuccess, chooseId);
        AchievementManager.Instance.CheckBaseBallAchievement(BaseBallAchievement.AllNighterTraining, chooseId);
        if (summary.Length > 0)
            ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(summary.ToString(), TipSeconds));
    }

    private static void Give(List<ThingBase> rewards, StringBuilder summary)
    {
        foreach (var reward in rewards)
        {
            reward.Give();
            Cues.Instance.ShowItemEffect(reward.Id);
            summary.Append(Line(reward, '+'));
        }
        // One sound serves the whole list, however many rewards it holds.
        if (rewards.Count > 0)
            Cues.Instance.PlaySound(Cues.TakeAwardSound);
    }

    private static void Take(List<ThingBase> costs, StringBuilder summary)
    {
        foreach (var cost in costs)
        {
            // Money is taken whole or not at all.
            var isRefused = cost is ThingMoney or ThingSalaryRatio && !cost.Check();
            // Check has to run before this call, which may change the holdings it looks at. A
            // refused cost is still passed to Cost, but gets no line in the summary, so the tip
            // does not report money that was not taken.
            cost.Cost();
            if (!isRefused)
                summary.Append(Line(cost, '-'));
        }
    }

    private static string Line(ThingBase thing, char sign) =>
        $"{thing.Name} {sign} {NumberFormatter.GetFormattedNumber(thing.GetNum())}\n";
}
