/*
 * Tests the booster sparks at two levels. BoosterFlightTests starts three real mini-game screens
 * with a booster prepared and watches only whether any spark is lit. BoosterSparksTests runs the
 * shared flight coroutine on bare nodes, where its timing, positions and callbacks can be checked
 * exactly. Both advance time through the stage, so a flight moves only while a test waits.
 */
using System.Collections;
using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.MiniGames;

/// <summary>The spark that carries a booster taken along to its place on the screen, in each game that shows one.</summary>
public sealed class BoosterFlightTests : TableStage
{
    public static TheoryData<string> Games =>
        [nameof(UIPanelTowerMiniGame), nameof(UITailCatch), nameof(UIPanelCrossMiniGame)];

    MiniGameHudPanel Start(string game)
    {
        MiniGameHudPanel screen = game switch
        {
            nameof(UIPanelTowerMiniGame) => Prepared(loader => loader.LoadTowerGameData(), UIPanelTowerMiniGame.Get),
            nameof(UIPanelCrossMiniGame) => Prepared(loader => loader.LoadCrossGameData(), UIPanelCrossMiniGame.Get),
            _ => Prepared(Stage.LoadTailCatch, UITailCatch.Get),
        };
        screen.StartUI();
        return screen;
    }

    /// <summary>
    /// The screen comes as a function so that it is fetched only after the game's data has been
    /// loaded and the booster set.
    /// </summary>
    MiniGameHudPanel Prepared(Action<LocalJsonCallManager> load, Func<MiniGameHudPanel> screen)
    {
        stage.PrepareMiniGame(load, 20, eMiniItem.DOUBLE_CLOVER);
        return screen();
    }

    static bool AnyLit(MiniGameHudPanel screen) => screen.BoosterEffects.Any(spark => spark.IsActive);

    [Theory]
    [MemberData(nameof(Games))]
    public void A_boosters_flight_lights_its_sparks_and_puts_every_one_out_once_it_has_landed(string game)
    {
        var screen = Start(game);
        Assert.NotEmpty(screen.BoosterEffects);
        Assert.False(AnyLit(screen));
        stage.Until(() => AnyLit(screen), "the booster's flight");
        stage.Until(() => !AnyLit(screen), "the sparks put out");
        // Going dark once is not enough: three more seconds show that nothing lights a spark again
        // after the landing.
        stage.Wait(3);
        Assert.False(AnyLit(screen));
    }

    [Fact]
    public void A_new_round_starts_with_no_spark_left_from_the_last()
    {
        var screen = Start(nameof(UITailCatch));
        stage.Until(() => AnyLit(screen), "the booster's flight");
        // Restarts in mid-flight and checks without waiting, so StartUI itself has to put the
        // sparks out.
        screen.StartUI();
        Assert.False(AnyLit(screen));
    }
}

/// <summary>The one flight that every game's sparks take, on plain nodes.</summary>
public sealed class BoosterSparksTests : IDisposable
{
    const float Seconds = 1;
    const float Linger = 0.5f;

    /// <summary>
    /// Field initialisers run from top to bottom, so the stage exists before the first node is
    /// made.
    /// </summary>
    readonly Stage stage = new();
    readonly Node screen = new("screen");
    readonly BoosterSparks sparks;
    readonly Node from;
    readonly Node to;
    int landed;
    int done;

    public BoosterSparksTests()
    {
        sparks = new(Spark("start"), Spark("flight"), Spark("arrival"));
        from = new("from", screen) { Position = new(-100, 0, 0) };
        to = new("to", screen) { Position = new(100, 50, 0) };
    }

    /// <summary>
    /// Each spark starts switched off, so one found active was lit by the flight.
    /// </summary>
    Node Spark(string name)
    {
        var spark = new Node(name, screen);
        spark.SetActive(false);
        return spark;
    }

    /// <summary>
    /// A coroutine needs a component to run it; each flight gets a Host of its own on the screen
    /// node.
    /// </summary>
    void Fly(IEnumerator flight) => screen.Add<Host>().Run(flight);

    void Landed() => landed++;

    void Done() => done++;

    public void Dispose() => stage.Dispose();

    sealed class Host : Component;

    [Fact]
    public void The_spark_flies_evenly_lands_once_and_all_three_go_out_after_the_linger()
    {
        Fly(sparks.Fly(from.Position, to.Position, Seconds, Linger, Landed, Done));
        Assert.True(sparks.Start.IsActive && sparks.Flight.IsActive);
        Assert.False(sparks.Arrival.IsActive);
        Assert.Equal(from.Position, sparks.Start.Position);

        stage.Wait(Seconds / 2);
        // Halfway from -100 to 100 is 0; the margin of 5 allows for the length of a frame.
        Assert.InRange(sparks.Flight.Position.X, -5, 5);
        Assert.Equal(0, landed);

        // The extra 0.05 seconds carries the clock past the landing, yet stays well inside the
        // linger, so landed has been called and done has not.
        stage.Wait(Seconds / 2 + 0.05f);
        Assert.Equal((1, 0), (landed, done));
        Assert.True(sparks.Arrival.IsActive);
        Assert.Equal(to.Position, sparks.Flight.Position);
        Assert.Equal(to.Position, sparks.Arrival.Position);

        stage.Wait(Linger);
        Assert.Equal((1, 1), (landed, done));
        Assert.All(sparks.All, spark => Assert.False(spark.IsActive));
    }

    [Fact]
    public void A_flight_between_places_keeps_to_them_and_one_between_widgets_follows_them()
    {
        // Keeps the destination's place before the node moves, since a flight given positions must
        // still arrive there.
        var start = to.Position;
        Fly(sparks.Fly(from.Position, to.Position, Seconds, Linger, Landed));
        to.Position = new(300, 0, 0);
        stage.Wait(Seconds + 0.05f);
        Assert.Equal(start, sparks.Arrival.Position);

        // Lets the first flight finish its linger before the second uses the same three sparks.
        stage.Wait(Linger);
        Fly(sparks.Fly(from, to, Seconds, Linger, Landed));
        stage.Wait(Seconds / 2);
        // Given nodes, the flight must outlive the loss of its start and still land where the
        // target has moved to, at 500.
        from.Destroy();
        to.Position = new(500, 0, 0);
        stage.Wait(Seconds / 2 + 0.05f);
        Assert.Equal(to.Position, sparks.Arrival.Position);
        // One landing for each flight, so losing the start neither skips nor repeats the callback.
        Assert.Equal(2, landed);
    }
}
