using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Heroes;

/// <summary>Which gear box a piece goes into, and which box has the focus after it.</summary>
public sealed class GearBoxFocusTests
{
    static readonly (int First, int Second, int Third) Pieces = (
        CatGear.Gear[0].Index,
        CatGear.Gear[1].Index,
        CatGear.Gear[2].Index
    );

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>The grown town with a piece of gear in the bag, and its first cat carrying the given boxes.</summary>
    static Save Carrying(params int[] boxes) =>
        Saves.GrownCatTown.With(account =>
        {
            account.State<GearBag>().Gear.Add(CatGear.Gear[3].Index);
            boxes.CopyTo(account.Cats.All.OrderBy(cat => cat.Id).First().Gear, 0);
        });

    [Fact]
    public void With_no_cat_shown_a_chosen_piece_stays_in_the_bag()
    {
        using var player = Play.As(Carrying());
        var training = player.OpenTraining();
        var page = training.WeaponPage;
        Assert.Equal((0, -1), (page.heroCharIndex, page.focusWeaponBoxIndex));
        page.UpdateFocusSlotWeapon(CatGear.Gear[3].Index);
        Assert.Equal([CatGear.Gear[3].Index], User.userAccessoryInvenList.Select(item => item.accessor_index));
        Assert.DoesNotContain(User.userHeroAllData, cat => (cat.accessoryList ?? []).Contains(CatGear.Gear[3].Index));
    }

    [Fact]
    public void A_piece_that_the_bag_lacks_changes_no_box_and_nothing_is_sent()
    {
        using var player = Play.As(Carrying(Pieces.First, 0, 0));
        var training = player.OpenTraining();
        var cat = User.userHeroAllData.OrderBy(cat => cat.index).First();
        training.ShowHeroInfo(cat.index);
        player.Settle();
        player.Tap(training.InfoPanel.Node.FindDeep("Gear")!);
        var page = training.WeaponPage;
        int sent = player.Network.Modes.Count;
        page.UpdateFocusSlotWeapon(Pieces.Second);
        Assert.Equal([Pieces.First, 0, 0], User.GetUserHeroDataByUserIndex(cat.index).accessoryList);
        Assert.Equal([CatGear.Gear[3].Index], User.userAccessoryInvenList.Select(item => item.accessor_index));
        Assert.DoesNotContain("herogear", player.Network.Modes.Skip(sent));
    }

    public static TheoryData<int[], int[], int> Uses =>
        new()
        {
            // An empty box between two full ones takes the piece; with no box left empty the focus goes to the first.
            { [Pieces.First, 0, Pieces.Third], [Pieces.First, CatGear.Gear[3].Index, Pieces.Third], 0 },
            // A cat with no gear takes it into the first box, and the focus moves on to the second.
            { [0, 0, 0], [CatGear.Gear[3].Index, 0, 0], 1 },
            // With every box full the focus rests on the first, whose piece is replaced and not given back.
            { [Pieces.First, Pieces.Second, Pieces.Third], [CatGear.Gear[3].Index, Pieces.Second, Pieces.Third], 0 },
        };

    [Theory]
    [MemberData(nameof(Uses))]
    public void A_used_piece_goes_into_the_focused_box_and_the_screen_follows_the_focus(
        int[] before,
        int[] after,
        int focusAfter
    )
    {
        using var player = Play.As(Carrying(before));
        var training = player.OpenTraining();
        var cat = User.userHeroAllData.OrderBy(cat => cat.index).First();
        training.ShowHeroInfo(cat.index);
        player.Settle();
        player.Tap(training.InfoPanel.Node.FindDeep("Gear")!);
        var page = training.WeaponPage;
        Assert.Equal(Array.IndexOf(before, 0) is >= 0 and var empty ? empty : 0, page.focusWeaponBoxIndex);
        page.UpdateFocusSlotWeapon(CatGear.Gear[3].Index);
        Assert.Equal(after, User.GetUserHeroDataByUserIndex(cat.index).accessoryList);
        Assert.Equal((focusAfter, focusAfter), (page.focusWeaponBoxIndex, training.focus_WeaponBoxIndex));
        Assert.Empty(User.userAccessoryInvenList);
        player.Until(
            () => player.Saved(account => account.Cats[cat.index].Gear).SequenceEqual(after),
            "the server agrees"
        );
    }
}
