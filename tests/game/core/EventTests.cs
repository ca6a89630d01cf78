/*
 * Covers two event systems with opposite timing. EventManager queues what is dispatched and
 * delivers it when Runtime.Step runs a frame, while GED.ED calls its listeners before
 * dispatchEvent returns. Most handlers append to _calls, so one list shows both what was called
 * and in which order.
 */
namespace DiamondYears.Tests.Core;

public sealed class EventTests : FreshProcess
{
    private readonly List<string> _calls = [];

    private static EventManager Bus => EventManager.Instance;

    [Fact]
    public void Events_arrive_a_frame_later_in_order_and_those_raised_by_handlers_wait_another()
    {
        Bus.Register("a", Record);
        Bus.Register("b", Record);
        // Raised during delivery, "late" has to wait for the second Step.
        Bus.Register("b", _ => Bus.Dispatch("a", "late"));

        Bus.Dispatch("a", 1);
        Bus.Dispatch("b", 2, 3);
        // In this form the first element is the event name and the rest are its arguments. The
        // next call has a number in that place and reaches no handler.
        Bus.Dispatch(["a", 4]);
        Bus.Dispatch([5, "nameless"]);
        Assert.Empty(_calls);
        Runtime.Step();
        Assert.Equal(["1", "2,3", "4"], _calls);
        Runtime.Step();

        Assert.Equal(["1", "2,3", "4", "late"], _calls);
    }

    [Fact]
    public void Each_registration_is_called_until_it_is_taken_back()
    {
        Bus.Register("a", Record);
        Bus.Register("a", Record);

        foreach (var round in new[] { "twice", "once", "never" })
        {
            Bus.Dispatch("a", round);
            Runtime.Step();
            // Takes back one registration a round, leaving 2, 1 and then 0. Each mention of Record
            // makes a new delegate, so the match must be by equality and not by reference.
            Bus.Unregister("a", Record);
        }

        Assert.Equal(["twice", "twice", "once"], _calls);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_costs_only_the_rest_of_its_chain_that_event()
    {
        // Throws for the null of the first event, so Record misses "bad", but the second event
        // runs the whole chain again.
        Bus.Register("a", args => ArgumentNullException.ThrowIfNull(args[0]));
        Bus.Register("a", Record);

        Bus.Dispatch("a", null, "bad");
        Bus.Dispatch("a", "good");
        Runtime.Step();

        Assert.Equal(["good"], _calls);
        Assert.Single(Errors);
    }

    [Fact]
    public void No_event_from_a_worker_is_lost_or_overtaken_while_frames_run()
    {
        var (bus, heard) = (Bus, Listen("n"));

        new Thread(() => Enumerable.Range(0, 20_000).ToList().ForEach(n => bus.Dispatch("n", n))).Start();
        WaitFor(() => heard.Count == 20_000);

        // Comparing with the full range catches a lost, repeated or overtaken number alike.
        Assert.Equal(Enumerable.Range(0, 20_000), heard.Select(args => args[0]).Cast<int>());
    }

    [Fact]
    public void The_id_dispatcher_calls_plain_handlers_first_and_logs_one_that_fails()
    {
        GED.ED.addListener(-999, evt => _calls.Add($"{evt.EventId} {evt.Data}"));
        GED.ED.addListener(-999, () => _calls.Add("plain"));

        GED.ED.dispatchEvent(BaseEventID.NoticeLoaded, "rain");
        // Joins the plain handlers after "plain". The next dispatch therefore still adds "plain",
        // then fails before the handler that takes the event.
        GED.ED.addListener(-999, Fail);
        GED.ED.dispatchEvent(-999, "skipped");
        GED.ED.removeListener(-999, Fail);
        GED.ED.dispatchEvent(-999, "sun");
        GED.ED.removeListeners(-999);
        GED.ED.dispatchEvent(-999, "unheard");

        Assert.Equal(["plain", "-999 rain", "plain", "plain", "-999 sun"], _calls);
        Assert.StartsWith("evtId=-999 System.IO.IOException", Assert.Single(Errors));

        static void Fail() => throw new IOException();
    }

    private void Record(object?[] args) => _calls.Add(string.Join(',', args));
}
