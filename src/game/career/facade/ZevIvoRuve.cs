using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

/// <summary>The screens' short way to the player, the clubs and the leagues. It keeps no state of its own.</summary>
public static partial class ZevIvoRuve
{
    /// <summary>The names of the abilities in the screen language.</summary>
    public static class Ability
    {
        public static List<string> Names(IEnumerable<int> ids) =>
            [.. ids.Select(id => Texts.At(ConfigTableName.cfg_ability_lang, id - 1))];
    }

    /// <summary>What diamonds buy.</summary>
    public static class Purchases
    {
        /// <summary>
        /// Spends the medal's price and grants the medal once the spending is confirmed.
        /// Returns the medal being bought, or null for an unknown type or when the diamonds do not suffice.
        /// </summary>
        public static ExpMedicine? BuyMedal(MedalType medalType, Action<string>? onSucceed, Action? onFailed)
        {
            if (!IAPConst.medicineDic.TryGetValue((int)medalType, out var medal))
                return null;

            var refused = false;
            IAPManager.Instance.Buy(medal.operatoinId, medal.cost, Grant, Refuse, new Goods(SpendGoods.Medal, medal.id));
            return refused ? null : medal;

            void Grant(string operationId)
            {
                AchievementManager.Instance.CheckBaseBallAchievement(BaseBallAchievement.ExperienceMedalist);
                User.Instance.AddExpBuff(medal);
                onSucceed?.Invoke(operationId);
                EventManager.Instance.Dispatch(EventConfig.BuyMedalSucceed, medalType);
            }

            void Refuse()
            {
                onFailed?.Invoke();
                refused = true;
            }
        }
    }

    /// <summary>Opens and closes screens; the first argument after the id is the screen's properties.</summary>
    public static class UIs
    {
        public static void OpenPanel(string screenId, params object?[] args) =>
            ScreenEvents.OpenPanel(screenId, args.FirstOrDefault());

        public static void ClosePanel(string screenId) => ScreenEvents.ClosePanel(screenId);

        public static void OpenWindow(string screenId, params object?[] args) =>
            ScreenEvents.OpenWindow(screenId, args.FirstOrDefault());

        public static void CloseWindow(string screenId) => ScreenEvents.CloseWindow(screenId);
    }
}
