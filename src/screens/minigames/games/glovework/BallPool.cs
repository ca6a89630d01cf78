namespace DiamondYears.MiniGames;

/// <summary>The bucket of balls; the one that came back first goes out first.</summary>
public sealed class BallPool : Element
{
    private const int poolSize = 10;

    private readonly Queue<Picture> ballPool = [];

    public BallPool()
    {
        for (var i = 0; i < poolSize; i++)
            ReturnBall(NewBall());
    }

    public Picture GetBall() => ballPool.TryDequeue(out var ball) ? ball.Show() : NewBall();

    public void ReturnBall(Picture ball) => ballPool.Enqueue(ball.Hide());

    private Picture NewBall() => Add(Kit.Icon("ball", 68).At(0, 0));
}
