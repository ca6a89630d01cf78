/*
 * Checks when the two singleton bases create, keep and replace their instance. Singleton builds
 * its object on the first read of Instance, from any thread. SceneSingleton is a component, so its
 * life also depends on its node and on the scenes being loaded.
 */
namespace DiamondYears.Tests.Core;

public sealed class SingletonTests : FreshProcess
{
    [Fact]
    public void Racing_threads_get_the_same_service_and_a_restart_gets_a_new_one()
    {
        var seen = new Slow[8];
        var threads = Enumerable.Range(0, seen.Length).Select(i => new Thread(() => seen[i] = Slow.Instance)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        var only = Assert.Single(seen.Distinct());
        Restart();
        Assert.NotSame(only, Slow.Instance);
    }

    [Fact]
    public void A_failed_construction_reaches_the_caller_and_is_tried_again()
    {
        // The caller gets the constructor's own exception, not one wrapped around it.
        Assert.Throws<IOException>(() => Fussy.Instance);

        Preferences.SetInt("ready", 1);

        Assert.NotNull(Fussy.Instance);
    }

    [Fact]
    public void The_first_in_a_scene_wins_and_outlives_the_scene_while_a_duplicate_loses_its_node()
    {
        var (first, second) = (new Node(), new Node());
        var service = first.Attach(new Service());
        second.Attach(new Service());
        Scenes.Register("both", root => root.Add([first, second]));
        Scenes.Register("empty", _ => { });

        Scenes.Load("both");
        Runtime.Step();
        // The duplicate takes its whole node with it, so a service should not share a node with
        // anything that must stay.
        Assert.False(second.IsAlive);
        Scenes.Load("empty");
        Runtime.Step();

        Assert.Same(service, Service.Instance);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_destroyed_service_is_replaced_by_a_ready_one()
    {
        var old = Service.Instance;

        old.Node.Destroy();

        Assert.NotSame(old, Service.Instance);
        // The replacement runs at once, with no frame in between.
        Assert.True(Service.Instance.IsRunning);
    }

    private sealed class Slow : Singleton<Slow>
    {
        /// <summary>
        /// A slow constructor widens the time in which the threads can race.
        /// </summary>
        public Slow() => Thread.SpinWait(200_000);
    }

    private sealed class Fussy : Singleton<Fussy>
    {
        public Fussy()
        {
            if (!Preferences.HasKey("ready"))
                throw new IOException();
        }
    }

    private sealed class Service : SceneSingleton<Service>;
}
