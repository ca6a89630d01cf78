/*
 * Builds tweens out of a getter, a setter and an end value, and ties each to its element with For.
 * The setters write through the element's properties, which ignore an unchanged value and ask for
 * the repaint themselves, so nothing here has to. MoveBy and CountTo start from a fixed value
 * instead of the current one: MoveBy adds up differences, and CountTo never reads the number back
 * from the label's text.
 */
namespace DiamondYears.Toolkit;

/// <summary>The usual tweens of an element. Each has the element as its target.</summary>
public static class ElementTweens
{
    extension(Element e)
    {
        public ValueTween<Vector2> MoveTo(Vector2 position, float seconds) =>
            Tween.To(() => e.Position, v => e.Position = v, position, seconds).For(e);

        // The setter reads Position afresh and replaces only X, so this can run beside MoveYTo
        // without either undoing the other.
        public ValueTween<float> MoveXTo(float x, float seconds) => Tween.To(() => e.X, v => e.X = v, x, seconds).For(e);

        public ValueTween<float> MoveYTo(float y, float seconds) => Tween.To(() => e.Y, v => e.Y = v, y, seconds).For(e);

        /// <summary>Adds to whatever else moves the element meanwhile.</summary>
        public ValueTween<Vector2> MoveBy(Vector2 offset, float seconds)
        {
            var done = Vector2.Zero;
            // Here v is the whole offset so far and done the part already added, so only the
            // difference goes in. With an offset of 100 across, values of 30 and then 50 add 30
            // and then 20.
            return Tween.To(() => Vector2.Zero, v => (e.Position, done) = (e.Position + v - done, v), offset, seconds).For(e);
        }

        // The WorldPosition setter converts the remaining difference into the owner's space at
        // each step, so the place is still met when the owner is scaled, turned or moving.
        public ValueTween<Vector2> MoveToWorld(Vector2 place, float seconds) =>
            Tween.To(() => e.WorldPosition, v => e.WorldPosition = v, place, seconds).For(e);

        public ValueTween<Vector2> ScaleTo(Vector2 scale, float seconds) =>
            Tween.To(() => e.Scale, v => e.Scale = v, scale, seconds).For(e);

        public ValueTween<Vector2> ScaleTo(float scale, float seconds) => e.ScaleTo(new Vector2(scale), seconds);

        public ValueTween<float> RotateTo(float degrees, float seconds) =>
            Tween.To(() => e.Rotation, v => e.Rotation = v, degrees, seconds).For(e);

        public ValueTween<float> FadeTo(float alpha, float seconds) =>
            Tween.To(() => e.Alpha, v => e.Alpha = v, alpha, seconds).For(e);

        public ValueTween<Color> ColorTo(Color color, float seconds) =>
            Tween.To(() => e.Color, v => e.Color = v, color, seconds).For(e);

        /// <summary>Turns up from edge-on while it fades in, like the flap of a departure board.</summary>
        public Tween FlipIn(float seconds, float delay = 0)
        {
            // Another tween still writing Scale or Alpha would fight with this one, so the
            // element's tweens are ended first.
            e.KillTweens();
            // At t = 0 the vertical scale is 0, so IsShown is false and nothing is drawn; at 0.25
            // the element is a quarter high and a quarter opaque. Any scale and alpha it had
            // before are overwritten.
            return Tween.Progress(seconds, t => (e.Scale, e.Alpha) = (new(1, t), t)).From(0).Delayed(delay).For(e);
        }

        public Tween JumpTo(Vector2 position, float height, int hops, float seconds) =>
            Tween.Jump(() => e.Position, v => e.Position = v, position, height, hops, seconds).For(e);

        public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds, bool smooth = true) =>
            Tween.Path(() => e.Position, v => e.Position = v, points, seconds, smooth).For(e);

        public Tween Shake(float strength, float seconds, int joltsPerSecond = 10) =>
            Tween.Shake(() => e.Position, v => e.Position = v, new(strength), seconds, joltsPerSecond).For(e);

        // Tween.Shake works on vectors, so the angle is put into both coordinates and only X is
        // read back.
        public Tween ShakeRotation(float degrees, float seconds, int joltsPerSecond = 10) =>
            Tween.Shake(() => new(e.Rotation), v => e.Rotation = v.X, new(degrees), seconds, joltsPerSecond).For(e);

        public Tween Punch(Vector2 force, float seconds, int swingsPerSecond = 10) =>
            Tween.Punch(() => e.Position, v => e.Position = v, force, seconds, swingsPerSecond).For(e);

        public Tween PunchScale(float force, float seconds, int swingsPerSecond = 10) =>
            Tween.Punch(() => e.Scale, v => e.Scale = v, new(force), seconds, swingsPerSecond).For(e);
    }

    public static ValueTween<float> FillTo<T>(this T element, float fill, float seconds) where T : Element, IFillable =>
        Tween.To(() => element.Fill, v => element.Fill = v, fill, seconds).For(element);

    /// <summary>Types the text over what the label shows, at an even pace.</summary>
    public static ValueTween<string> TypeTo(this Label label, string text, float seconds) =>
        Tween.Text(() => label.Text, v => label.Text = v, text, seconds).Eased(Ease.Linear).For(label);

    /// <summary>Counts from one number to another, in plain digits unless a format is given.</summary>
    public static ValueTween<long> CountTo(
        this Label label, long from, long to, float seconds, Func<long, string>? format = null) =>
        Tween.To(() => from, v => label.Text = format?.Invoke(v) ?? FormattableString.Invariant($"{v}"), to, seconds).From(from)
            .For(label);
}

/// <summary>Something that can be shown in part, from 0 to 1.</summary>
public interface IFillable
{
    /// <summary>
    /// FillTo passes its end value on unclamped, so keeping to the range is up to the caller and
    /// the implementer.
    /// </summary>
    float Fill { get; set; }
}
