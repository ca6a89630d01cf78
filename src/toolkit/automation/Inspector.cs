namespace DiamondYears.Toolkit;

/// <summary>Looks over what is on show for the flaws that a player would see.</summary>
public static class Inspector
{
    // Lines of text have some air around their letters, so their boxes may touch.
    private const float Air = 5;

    /// <summary>Texts that do not fit their room, run off the canvas or run into each other.</summary>
    public static List<string> Overflows()
    {
        var found = new List<string>();
        var seen = new List<(Label Label, Bounds Bounds)>();
        foreach (var element in Pilot.Shown<Element>())
        {
            // Text that a later surface covers can no longer run into anything.
            if (element.BlocksInput || element.Background?.Fill.A * element.Color.A > 0.5f)
            {
                var cover = InView(element, element.WorldBounds);
                seen.RemoveAll(earlier => earlier.Bounds.Overlaps(cover));
            }
            if (element is not Label label || label.PlainText.Trim() == "" || label.Color.A == 0)
                continue;

            var whole = label.ToWorld(label.TextBounds).Inflate(-Air);
            var bounds = InView(label, whole);
            if (label.Overflows)
                found.Add($"{Describe(label)} does not fit");
            else if (bounds != whole && !whole.IsEmpty && label.FindAncestor<ScrollView>() is null && !label.MayBeCut)
                found.Add($"{Describe(label)} is cut off");
            found.AddRange(seen.Where(other => other.Bounds.Overlaps(bounds))
                .Select(other => $"{Describe(label)} runs into \"{other.Label.PlainText}\""));
            seen.Add((label, bounds));
        }
        return found;
    }

    /// <summary>Pictures that do not exist and characters that no font has.</summary>
    public static List<string> Missing() =>
    [
        .. Pilot.Shown<Picture>().Where(picture => picture.IsMissing).Select(picture => $"there is no picture {picture.Sprite}")
            .Distinct(),
        .. Pilot.Labels.Where(label => label.LacksGlyphs).Select(label => $"{Describe(label)} has a character that no font has"),
    ];

    private static Bounds InView(Element element, Bounds bounds)
    {
        for (var owner = element.Owner; owner is not null; owner = owner.Owner)
        {
            if (owner.Clips || owner is Canvas)
                bounds = bounds.Intersect(owner.WorldBounds);
        }
        return bounds;
    }

    private static string Describe(Label label) =>
        $"\"{label.PlainText}\" in {label.FindAncestor<Screen>()?.Id ?? label.Parent?.Name}";
}
