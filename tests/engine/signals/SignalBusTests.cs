/*
 * Checks who hears a signal and for how long. Handlers write into the shared list heard, whose
 * final content shows both who was called and in what order. The bus needs no runtime except where
 * a component owns the subscription.
 */
namespace Zorvat.Tests.Container;

public sealed class SignalBusTests
{
    private readonly SignalBus bus = new();
    private readonly List<string> heard = [];

    private interface INews;

    [Fact]
    public void A_fire_reaches_its_exact_class_and_an_abstract_fire_its_interfaces_too()
    {
        bus.Subscribe<INews>(() => heard.Add("news"));
        bus.Subscribe<Ping>(() => heard.Add("ping"));

        // LoudPing derives from Ping, yet neither subscriber hears it, because Fire does not climb
        // to base classes or interfaces.
        bus.Fire<LoudPing>();
        bus.Fire<Ping>();
        bus.FireAbstract(new Ping());

        Assert.Equal(["ping", "ping", "news"], heard);
    }

    [Fact]
    public void A_fire_is_re_entrant_and_runs_over_the_subscribers_it_began_with()
    {
        bus.Subscribe<LoudPing>(() => heard.Add("inner"));
        bus.Subscribe<Ping>(() =>
        {
            bus.Unsubscribe<Ping>(Hear);
            bus.Subscribe<Ping>(() => heard.Add("late"));
            bus.Fire<LoudPing>();
        });
        bus.Subscribe<Ping>(Hear);
        bus.Subscribe<Ping>(Hear);

        // Hear still runs once in this fire, although it is unsubscribed during it and was
        // subscribed twice. The handler added meanwhile is first heard in the second fire.
        bus.Fire<Ping>();
        bus.Fire<Ping>();

        Assert.Equal(["inner", "heard", "inner", "late"], heard);
    }

    [Fact]
    public void A_subscription_with_an_owner_survives_deactivation_and_ends_with_it()
    {
        using var run = new TestRuntime();
        var owner = new SceneObject().Spawn().Add<Listener>();
        bus.Subscribe<Ping>(owner, Hear);
        bus.Subscribe<Ping>(owner, ping => heard.Add(ping.GetType().Name));

        // Deactivating the owner must not silence its handlers; only destroying its object does.
        owner.SetActive(false);
        bus.Fire<Ping>();
        owner.Object.DestroyNow();
        bus.Fire<Ping>();

        Assert.Equal(["heard", "Ping"], heard);
    }

    private void Hear() => heard.Add("heard");

    private record Ping : INews;

    private sealed record LoudPing : Ping;

    private sealed class Listener : Component;
}
