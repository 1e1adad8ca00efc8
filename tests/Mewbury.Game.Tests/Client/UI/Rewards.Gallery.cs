/*
 * Stages reward screens for pictures: the large panel with a cat, with five and with three
 * rewards, a choice among buildings, the small popup after a finished care, and rewards on their
 * way to the counters. Methods marked Exhibit take either a bare stage, on which they load the
 * tables themselves, or a player with a prepared town. The waits let a reveal play on before a
 * picture is taken, so their seconds decide what it shows.
 */
using Mewbury.Content;
using static Mewbury.Driver.Samples;

namespace Mewbury.Tests.Client.UI;

static class RewardsGallery
{
    [Exhibit]
    static void Panel(Stage stage)
    {
        stage.LoadTables();
        var panel = UIPanelDGRewardScriptV2.Open();
        panel.StartUIPanelHeroCollectReward(Cat(1, grade: 3));
        stage.Wait(1.5f);
        stage.Shot("cat");
        panel.StartLevelUpContentReward(Samples.Rewards(5));
        stage.Wait(3);
        stage.Shot("five");
        // The same panel is started again without being closed, so the three rewards take the
        // place of the five.
        panel.StartLevelUpContentReward(Samples.Rewards(3));
        stage.Wait(2);
        stage.Press(panel.Node.AllInChildren<QzItemInfoScript>()[2]);
        stage.Shot("tooltip");
    }

    [Exhibit]
    static void Choice(Stage stage)
    {
        stage.LoadTables();
        var offer = Offer([
            .. new[] { Buildings.BirdBath, Buildings.Swing, Buildings.DuckPond }.Select(
                building => new Mewbury.Client.Data.s_RewardItemData(e_RewardType.Building, building.Index, 1)
            ),
        ]);
        UIPanelDGRewardScriptV2.Open().StartUIPanelEventEndReward(offer, 2);
        stage.Wait(1);
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void Small(Player player)
    {
        // The panel books a care's completion reward, which the server pays only for a care finished today.
        const int CareNumber = 1;
        var care = CareTables.Find(CareNumber)!;
        // The finished care has to be in the server's account before the popup opens, dated by the
        // account's own clock and with its spots done.
        player.Server.Edit(
            player.User.UserGuid,
            account =>
                account.State<Mewbury.Server.CareGiven>().ByTown[NeighbourTables.MascotUserId] = new()
                {
                    Day = account.Now.Date,
                    Number = CareNumber,
                    Done = care.Spots,
                }
        );
        UiManager
            .Instance.Open<PanelRewardScript>(e_UiPanel.PopupReward)
            .ShowRewardPop(
                care.Completion.Kind,
                care.Completion.Value,
                care.Completion.Amount,
                false,
                e_UiPanel.Main,
                CareNumber,
                true
            );
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void Flights(Player player)
    {
        UIPanelDGRewardScriptV2.Open().StartLevelUpContentReward(Samples.Rewards(4));
        player.Wait(2);
        player.Shot("revealed");
        player.Tap("Claim");
        // The gold and the gems have landed on their counters by then, and the goods and the star are on their way.
        player.Wait(0.4f);
        player.Shot("flying");
    }
}
