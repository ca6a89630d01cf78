namespace DiamondYears.MiniGames;

public enum DirectType { ERROR = -1, UP, DOWN, LEFT, RIGHT }

/// <summary>The names under which the games file their figures' clips.</summary>
public static class MiniGameClips
{
    public const string ANI_RUN = "paobu";
    public const string ANI_PITCHBALL01 = "rengqiu01";
    public const string ANI_PITCHBALL02 = "rengqiu02";
    public const string ANI_PITCHBALL03 = "rengqiu03";
    public const string ANI_CATCH_BALL = "jieqiu";
    public const string ANI_TOFALLDOWN = "pudao";
    public const string ANI_BALL_FLYING = "feix";
    public const string ANI_BALL_NORMAL = "zhengc";
    public const string ANI_ROLE_ELUDE = "raokai";
    public const string ANI_ROLE_PUSH = "tui";
}

/// <summary>Swipes, flights and overlaps, as the games share them.</summary>
public static class MiniGameGeometry
{
    /// <summary>A tie between the axes counts as vertical, and no movement at all as up.</summary>
    public static DirectType GetTouchDirect(Vector2 movement) => MathF.Abs(movement.X) > MathF.Abs(movement.Y)
        ? movement.X < 0 ? DirectType.LEFT : DirectType.RIGHT
        : movement.Y < 0 ? DirectType.DOWN : DirectType.UP;

    public static DirectType GetTouchDirect(Vector2 press, Vector2 release) => GetTouchDirect(release - press);

    /// <summary>A curve bent sideways by <paramref name="height"/>. Its points bunch up just short of the end.</summary>
    public static Vector2[] GetPath(Vector2 start, Vector2 end, float height, int points)
    {
        var control = (start + end) / 2 + new Vector2(height, 0);
        return [.. Enumerable.Range(0, points)
            .Select(i => GetBezierPoint(Ease.OutQuad.At((float)i / points), start, control, end))];
    }

    /// <summary>Beyond 1 the curve carries on.</summary>
    public static Vector2 GetBezierPoint(float t, Vector2 start, Vector2 control, Vector2 end) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

    /// <summary>Edges that only touch do not count.</summary>
    public static bool IsIntersectingWith(Element first, Element second)
    {
        var (a, b) = (first.WorldBounds, second.WorldBounds);
        return a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    /// <summary>Swells into sight, fades away up and to the right, and is put back at the anchor.</summary>
    public static void FlyToAndBack(Element picture, Element returnAnchor, float duration)
    {
        var (place, scale) = (picture.Position, picture.Scale);
        picture.KillTweens();
        picture.Alpha = 0;
        picture.NewSequence()
            .Append(picture.ScaleTo(1.5f, duration / 2)).Join(picture.FadeTo(1, duration / 4))
            .Append(picture.MoveTo(place + new Vector2(100, 200), duration)).Join(picture.FadeTo(0, duration / 4))
            .OnComplete(() => (picture.Position, picture.Scale) = (returnAnchor.Position, scale));
    }

    /// <summary>Fades in, fades away upwards and glides back to the anchor.</summary>
    public static void FlyToAndBack(Element picture, Element returnAnchor)
    {
        picture.Alpha = 0;
        picture.NewSequence()
            .Append(picture.FadeTo(1, 0.25f))
            .Append(picture.MoveYTo(picture.Y + 150, 0.5f)).Join(picture.FadeTo(0, 0.25f))
            .Append(picture.MoveTo(returnAnchor.Position, 0.5f));
    }
}
