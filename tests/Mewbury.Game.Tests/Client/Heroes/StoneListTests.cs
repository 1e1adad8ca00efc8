using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;
using Mewbury.Tests.Journeys;

namespace Mewbury.Tests.Client.Heroes;

/// <summary>The practice stone list when its page is left and opened again.</summary>
public sealed class StoneListTests
{
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>The stone that the bell shop sells.</summary>
    static readonly PracticeStoneRow Sold = CatGear.Stones[1];

    /// <summary>The grown town with bells, and one of each practice stone but the one the bell shop sells.</summary>
    static Save WithStones =>
        Saves
            .GrownCatTown.Holding(Rewards.Of(Goods.CatBell, 100))
            .With(account =>
                account
                    .State<GearBag>()
                    .Stones.AddRange(
                        CatGear
                            .Stones.Where(stone => stone != Sold)
                            .Select(stone => new HeldStones { Index = stone.Index, Count = 1 })
                    )
            );

    static int[] Shown(InnPowerItemManWrapContent list) =>
        [.. list.Cells.Where(cell => cell.Node.IsActiveInTree).Select(cell => cell.powerItemIndex)];

    [Fact]
    public void The_list_keeps_its_rows_and_scroll_until_the_stones_change()
    {
        using var player = Play.As(WithStones);
        var training = player.OpenTraining();
        player.Tap(training.InfoPanel.heroPowerUpButton);
        player.Tap("PractiseStones");
        var list = training.PowerList.powerItem_WarpContent;
        var rows = Shown(list);
        Assert.Equal(CatGear.Stones.Length - 1, rows.Length);
        // Where the player left the list, as a scroll of a longer list would leave it.
        list.View.MoveRelative(new Vector2(0, 40));
        var scrolled = list.Panel.ClipOffset;

        player.Tap("PractiseCats");
        player.Tap("PractiseStones");
        Assert.Equal(rows, Shown(list));
        Assert.Equal(scrolled, list.Panel.ClipOffset);

        // A stone bought while the screen was closed takes its place in the order, and the list starts from the top.
        player.BackOut();
        TrainingJourneys.BuyAtTheBellShop(
            player,
            BellShop.Offers.Single(offer => offer.Product.Kind == e_RewardType.ReinforceSton)
        );
        Assert.Equal(1, User.PowerItemInvenDataByIndex(Sold.Index).item_count);
        training = player.OpenTraining();
        player.Tap(training.InfoPanel.heroPowerUpButton);
        player.Tap("PractiseStones");
        list = training.PowerList.powerItem_WarpContent;
        Assert.Equal(
            [.. CatGear.Stones.OrderByDescending(stone => stone.Grade).Select(stone => stone.Index)],
            Shown(list)
        );
        Assert.NotEqual(scrolled, list.Panel.ClipOffset);
    }
}
