/*
 * Queues messages and slides them across a clipped strip one at a time. Show starts the chain when
 * it is idle, and the end of each message calls PlayNext, which takes the next or falls idle on an
 * empty queue. isPlaying guards against two chains running at once.
 */
namespace DiamondYears.Screens;

/// <summary>The news ticker. Between messages it shows the date.</summary>
public sealed class MarqueeTextScroller : Element
{
    private const float PassSeconds = 12;
    private const float LeastOverrun = 200;
    private const float LongestText = 6000;

    private readonly Queue<(string Text, int PlayTime)> messageQueue = [];
    private readonly Element _strip;
    private bool show = true;

    public MarqueeTextScroller(Label? text = null)
    {
        content = (text ?? Kit.Note()).OneLine().Set(label => label.MayBeCut = true);
        _strip = this.High(40).Clipped().Add(new Row { content }.Wide(LongestText).Pinned(Anchors.Left));
    }

    public Label content { get; }

    public bool isPlaying { get; private set; }

    /// <param name="playTime">How often it crosses; at 0 it crosses once and the date follows.</param>
    public void Show(string text, int playTime)
    {
        messageQueue.Enqueue((text, playTime));
        if (!isPlaying)
            PlayNext();
    }

    public void Clear()
    {
        messageQueue.Clear();
        this.KillTweens();
        // The killed tween no longer reaches PlayNext, so the flag is reset by hand; otherwise the
        // next Show would only queue its message.
        isPlaying = false;
    }

    /// <summary>Lets the ticker fall silent after what is queued.</summary>
    public void Stop() => show = false;

    private void PlayNext()
    {
        isPlaying = messageQueue.TryDequeue(out var message);
        if (!isPlaying)
            return;
        (content.Text, _strip.X) = (message.Text, Stage.Size.X);
        // A PlayTime of 3 makes three passes, 36 s in all; 0 or less still makes one.
        Tween.Progress(PassSeconds, Slide).Eased(Ease.Linear).Looping(Math.Max(message.PlayTime, 1)).For(this).OnComplete(() =>
        {
            // isPlaying is still true here, so Show merely queues the date, behind any waiting
            // messages. The date has play time 0 itself, so it queues a fresh one when it ends.
            if (message.PlayTime < 1 && show && User.Instance.IsLoaded)
                Show(Dates.Full(TimeManager.Instance.NowTime), 0);
            PlayNext();
        });
    }

    /// <summary>
    /// A text 900 wide runs on to -900 and a short one to -200, so both leave the strip entirely.
    /// The time is fixed, so longer texts move faster.
    /// </summary>
    private void Slide(float share) => _strip.X = float.Lerp(Size.X, -MathF.Max(LeastOverrun, content.Size.X), share);
}
