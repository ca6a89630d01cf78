/*
 * Lists the honors under three tabs. OnPropertiesSet loads the three lists and then opens the
 * personal tab; a tap goes through Select, which marks the tab and calls UpdateHonors, and
 * SetNewScroll fills the rows from the list of that type. ScrollViewOptimizer runs beside this on
 * each frame and switches the glow of the rows by what the scroll view shows.
 */
namespace DiamondYears.Screens;

/// <summary>The trophy cabinet: every honor there is, won or still to win.</summary>
public sealed class HonorUI : Panel
{
    /// <summary>
    /// Personal and Club double as background levels: HonorItem.GetHonorIconIndex returns the type
    /// itself for high school leagues, so changing these numbers changes the picture there.
    /// </summary>
    public const int Personal = 1, Club = 2, Country = 3;

    private readonly Column HonorContent = new(gap: 16);
    private readonly ScrollView newHonorScroll;
    private readonly Tab personsBtn, teamsBtn, nationsBtn;
    private List<HonorConfig> honorPersonalList = [], honorClubList = [], honorContryList = [];

    public HonorUI()
    {
        newHonorScroll = Kit.Scroll(HonorContent);
        personsBtn = new Tab(Words.Of("Cabinet.Personal"), OnClickPersonal).Named("PersonalHonors");
        teamsBtn = new Tab(Words.Of("Cabinet.Club"), OnClickTeams).Named("ClubHonors");
        nationsBtn = new Tab(Words.Of("Cabinet.Country"), OnClickNations).Named("CountryHonors");
    }

    public override int Layer => Layers.TabPanels;

    public void OnClickPersonal() => Select(personsBtn, Personal);

    public void OnClickTeams() => Select(teamsBtn, Club);

    public void OnClickNations() => Select(nationsBtn, Country);

    public void UpdateHonors(int type) => SetNewScroll(HonorContent, type);

    public void SetNewScroll(Element content, int type)
    {
        var honors = type switch { Personal => honorPersonalList, Club => honorClubList, _ => honorContryList };
        // Rounds up, as a row holds two honors: seven need (7 + 1) / 2 = 4 rows, and an empty list
        // needs 0. The 2 has to agree with the number of cells in HonorRowItem.
        var rows = Enumerable.Range(0, (honors.Count + 1) / 2);
        content.Repeat(rows, () => new HonorRowItem(), (row, index, _) => row.SetData(honors, index));
        newHonorScroll.ScrollToTop();
    }

    protected override Node Build() => Kit.Page(Words.Of("Cabinet.Title"),
        new Row { personsBtn, teamsBtn, nationsBtn }.Backed(new(Theme.Rule, 16)).Clipped(),
        newHonorScroll.With(new ScrollViewOptimizer(HonorContent, newHonorScroll))).AboveTabs();

    protected override void OnPropertiesSet()
    {
        (honorPersonalList, honorClubList, honorContryList) = (OfType(Personal), OfType(Club), OfType(Country));
        // The lists have to be loaded by now, as this call draws the rows from them. It also plays
        // the tab sound on opening.
        OnClickPersonal();
    }

    private static List<HonorConfig> OfType(int type) =>
        Tables.Get<HonorConfigTable>().GetHonorListByType(type, LocaleManager.HasLocalLeague);

    private void Select(Tab tapped, int type)
    {
        Sounds.Play(SoundId.GLORY_SWITCH);
        foreach (var tab in new[] { personsBtn, teamsBtn, nationsBtn })
            tab.Select(tab == tapped);
        UpdateHonors(type);
    }

    private sealed class Tab : Button
    {
        private readonly Label _text;
        private readonly Element _underline = new Box(Theme.Selected).High(6).Aligned(y: Align.End);

        public Tab(Caption text, Action clicked) : base(clicked)
        {
            GreysOut = false;
            _text = Kit.Strong(text).OneLine().CenterText().Padded((10, 0));
            this.High(72).Growing().Holding(_text, _underline);
        }

        /// <summary>
        /// The selected tab can't be tapped, so a second tap neither refills its rows nor plays the
        /// sound again.
        /// </summary>
        public void Select(bool selected)
        {
            (Interactable, _underline.Active) = (!selected, selected);
            (Background, _text.Color) = selected ? (new Surface(Theme.Card), Theme.Selected) : (new(Theme.Rule), Theme.TabInk);
        }
    }
}

/// <summary>Lets trophies glow only while their row is in view.</summary>
public sealed class ScrollViewOptimizer(Element content, Element viewport) : Component
{
    public bool IsVisibleInViewport(Element row) => row.WorldBounds.Overlaps(viewport.WorldBounds);

    protected override void OnFrame()
    {
        // Rows switched off are passed over. The others are set again on each frame, so a row
        // refilled by SetData gets its glow back without asking.
        foreach (var row in content.Children.OfType<HonorRowItem>().Where(row => row.Active))
        {
            if (IsVisibleInViewport(row))
                row.EffectOpen();
            else
                row.EffectClose();
        }
    }
}
