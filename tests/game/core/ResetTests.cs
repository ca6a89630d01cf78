/*
 * Checks that a restart leaves no EventManager behind when a component's OnDestroy calls on it
 * during the shutdown, as a leftover could deliver events to the wrong run.
 */
namespace DiamondYears.Tests.Core;

public sealed class ResetTests : FreshProcess
{
    [Fact]
    public void A_service_that_a_destroy_hook_revives_does_not_linger_into_the_next_run()
    {
        Listen("Ping");
        Scenes.Persistent.Add(new Node()).Attach(new Leaver());

        Restart();
        var heard = Listen("Ping");
        EventManager.Instance.Dispatch("Ping");
        Runtime.Step();

        Assert.Single(heard);
    }

    private sealed class Leaver : Component
    {
        protected override void OnDestroy() => EventManager.Instance.Dispatch("Goodbye");
    }
}
