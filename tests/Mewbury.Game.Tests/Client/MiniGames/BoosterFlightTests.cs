using Mewbury.Client.Events;
using Mewbury.Client.MiniGames;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.MiniGames;

/// <summary>The spark that carries a booster taken along to its place on the screen, in each game that shows one.</summary>
public sealed class BoosterFlightTests : TableStage
{
    public static TheoryData<string> Games => [nameof(UIPanelTowerMiniGame), nameof(UITailCatch)];

    MiniGameHudPanel Start(string game)
    {
        MiniGameHudPanel screen = game switch
        {
            nameof(UIPanelTowerMiniGame) => Prepared(loader => loader.LoadTowerGameData(), UIPanelTowerMiniGame.Get),
            _ => Prepared(Stage.LoadTailCatch, UITailCatch.Get),
        };
        screen.StartUI();
        return screen;
    }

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
        stage.Wait(3);
        Assert.False(AnyLit(screen));
    }

    [Fact]
    public void A_new_round_starts_with_no_spark_left_from_the_last()
    {
        var screen = Start(nameof(UITailCatch));
        stage.Until(() => AnyLit(screen), "the booster's flight");
        screen.StartUI();
        Assert.False(AnyLit(screen));
    }
}
