/*
 * Draws the field on which a fielding place is chosen and animates what was chosen. The toggles
 * join the group given by the caller, which reads the choice from it and calls ShowPitcher or
 * ShowFielder in answer. Each of those two finishes its own earlier sequence before starting
 * another, so the pitcher and the ball can move independently. Places, toggles and position codes
 * share one order.
 */
namespace DiamondYears.Screens;

/// <summary>A ball field with a toggle at each fielding position, a ball that flies to the chosen one, and the pitcher.</summary>
public sealed class PositionField : Picture
{
    private const float BeatSeconds = 0.5f;

    // From the picture's centre, in the order of the position codes: C, 1B, 2B, 3B, SS, LF, CF, RF, DH.
    private static readonly Vector2[] s_places =
    [
        new(0, -288), new(186, -66), new(104, 62), new(-186, -66), new(-104, 62),
        new(-214, 178), new(0, 250), new(214, 178), new(250, -262),
    ];

    // Beside each toggle; the designated hitter has two, the right-handed and the left-handed batter's box.
    private static readonly Vector2[] baseBallTransforms =
        [.. s_places[..^1].Select(place => place + new Vector2(-44, 34)), new(-46, -222), new(46, -222)];

    /// <summary>
    /// The pitcher's colour when no role is chosen, and the one from which he fades to white when
    /// there is one.
    /// </summary>
    private static readonly Color s_red = new(1, 0, 0, 1);

    private readonly Picture previewBaseBallTransform = Kit.Icon("ball", 44).At(0, 0);
    private readonly Picture previewImage = new Picture("UI/Creation/pitcher").Sized(96).At(0, -48);
    private readonly Label primaryPositionText = Kit.Banner(38).At(0, -124);
    /// <summary>
    /// Kept so that the next choice can finish an animation that is still running.
    /// </summary>
    private Sequence? primarySequence, secondarySequence;

    public PositionField(ToggleGroup positions) : base("UI/Creation/field")
    {
        this.Sized(702, 690).Add([previewImage, primaryPositionText]);
        // The toggles must be made in code order, because PositionSelectionUI takes the group's
        // index as the position code.
        foreach (var (code, place) in s_places.Index())
            Add(PositionToggle(positions, PositionCodes.Secondary(code) ?? "").At(place.X, place.Y));
        Add(previewBaseBallTransform);
    }

    /// <summary>Without a role the pitcher stays red.</summary>
    public void ShowPitcher(string? role)
    {
        // Finishing first lets the old sequence put down its last colour and scale, so it cannot
        // overwrite the red set next.
        primarySequence?.Complete();
        (primaryPositionText.Text, previewImage.Color) = (role ?? "", s_red);
        if (role is null)
            return;
        primaryPositionText.Alpha = 0;
        // In the first half second the text fades in and grows while the pitcher turns white; in
        // the second the text shrinks to its normal size.
        primarySequence = this.NewSequence()
            .Append(primaryPositionText.FadeTo(1, BeatSeconds))
            .Join(primaryPositionText.ScaleTo(1.2f, BeatSeconds))
            .Join(previewImage.ColorTo(Color.White, BeatSeconds).Eased(Ease.Linear))
            .Append(primaryPositionText.ScaleTo(1, BeatSeconds));
    }

    /// <summary>
    /// Sends the ball to the place with this code, or hides it for PositionCodes.None. The throwing
    /// hand matters only for the last code, the designated hitter.
    /// </summary>
    public void ShowFielder(int code, bool throwsLeft)
    {
        var ball = previewBaseBallTransform;
        // The finished sequence leaves the ball turned to 360, so the rotation goes back to 0
        // below; otherwise the next spin would have no distance to cover.
        secondarySequence?.Complete();
        (ball.Active, ball.Rotation) = (code != PositionCodes.None, 0);
        if (!ball.Active)
        {
            // The next flight then starts from the first place, not from the one that was given
            // up.
            ball.Position = baseBallTransforms[0];
            return;
        }
        // There are nine codes and ten spots. Code 8 takes the spot at index 8 for a right-hander
        // and index 9 for a left-hander; code 2 takes (60, 96), its toggle's place shifted by
        // (-44, 34).
        var spot = code == s_places.Length - 1 && throwsLeft ? baseBallTransforms[^1] : baseBallTransforms[code];
        secondarySequence = this.NewSequence()
            .Append(ball.MoveTo(spot, BeatSeconds).Eased(Ease.OutBounce))
            .Join(ball.RotateTo(360, BeatSeconds).Eased(Ease.Linear))
            .Join(ball.ScaleTo(1.5f, BeatSeconds).Eased(Ease.OutElastic).Looping(2, Loop.Yoyo))
            .Append(ball.ScaleTo(1, BeatSeconds).Eased(Ease.OutElastic));
    }

    private static Toggle PositionToggle(ToggleGroup group, string abbreviation)
    {
        var check = Kit.Badge("check", Theme.Good, 34).Pinned(Anchors.BottomRight, 6, -4);
        var toggle = new Toggle(group) { Kit.Numeral(30, abbreviation).Colored(Theme.OnDark), check }
            .Sized(88).Named(abbreviation);
        // The callback draws the toggle for both states, so colour, border and check mark change
        // together.
        return toggle.Looks(on =>
        {
            toggle.Background = new(on ? Theme.Selected : Theme.Panel, Surface.Round)
            { Border = (on ? Theme.Gold : Theme.OnDark, 4) };
            check.Active = on;
        });
    }
}
