/*
 * Keeps headers and the rows of open groups as siblings in one flat column. SetData rebuilds the
 * column, and Expand inserts or destroys a single group's rows. Positions are computed from Groups
 * and expandDic, so both must agree with the children present.
 */
namespace DiamondYears.Screens;

/// <summary>The achievements under the headers of their types, each of which folds its group away.</summary>
public sealed class AchievementList() : ScrollView(new Column(gap: 10) { Padding = new(Bottom: 8) })
{
    // Types start open, and SetData doesn't reset this, so folds outlast a rebuild. A type missing
    // from AchievementTypeName would throw on lookup.
    private readonly Dictionary<int, bool> expandDic =
        AchievementConst.AchievementTypeName.Keys.ToDictionary(type => type, _ => true);
    private int _model;

    private Dictionary<int, List<AchievementData>> Groups =>
        AchievementManager.Instance.AchievementListByModel.GetValueOrDefault(_model) ?? [];

    public void SetData(int model)
    {
        _model = model;
        Content.DestroyChildren();
        foreach (var type in Groups.Keys)
        {
            Content.Add(new AchievementTypeItemVH(model, type, expandDic[type]));
            if (expandDic[type])
                InsertRows(type);
        }
        ScrollToTop();
    }

    public void Expand(int type, bool expanded)
    {
        // Repeating the present state would insert the rows twice, or destroy what follows a
        // folded header.
        if (expandDic[type] == expanded)
            return;
        expandDic[type] = expanded;
        if (expanded)
            InsertRows(type);
        else
            Content.Children.Skip(GetIndexByType(type)).Take(GetDataByType(type).Count).ToList().ForEach(row => row.Destroy());
    }

    /// <summary>The place in the list right after the type's header.</summary>
    public int GetIndexByType(int type) =>
        1 + Groups.TakeWhile(group => group.Key != type).Sum(group => 1 + (expandDic[group.Key] ? group.Value.Count : 0));

    public List<AchievementData> GetDataByType(int type) => Groups.GetValueOrDefault(type) ?? [];

    private void InsertRows(int type)
    {
        // With an open group of 3 and a folded group of 5 ahead, this is 1 + (1 + 3) + (1 + 0) =
        // 6, right after the header at 5.
        var place = GetIndexByType(type);
        foreach (var achievement in GetDataByType(type))
            Content.Add(new AchievementItemVH(achievement)).SiblingIndex = place++;
    }
}
