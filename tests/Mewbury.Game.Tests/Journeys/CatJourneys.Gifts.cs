using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

// The presents that working cats bring, and the wait for the next.
public partial class CatJourneys
{
    [Fact]
    public void A_working_cat_brings_three_presents()
    {
        using var player = Play.As(Saves.CatTown);
        var gift = player.ReceiveCatGift();
        player.Back();
        Assert.Contains(e_UiPanel.CatGift, player.OpenScreens);
        player.Tap("Present2");
        Assert.Equal([false, false, true], gift.gPresentRewardArr.Select(present => present.IsGetReward));
        player.Tap(gift.gInfoAdWatch);
        player.Tap("Watch");
        player.WatchAdvert();
        Assert.Empty(player.Saved(account => account.State<Mewbury.Server.CatGift>().Unopened));
        // The thanks, left alone once the advert has opened the others, stands under the middle present.
        Assert.True(
            MathF.Abs(
                gift.gExitBtn.Node.Require<Widget>().WorldArea.Center.X
                    - gift.gPresentRewardArr[1].presentButton.WorldArea.Center.X
            ) < 0.01f,
            "the thanks stands in the middle"
        );
        player.Tap(gift.gExitBtn);
        Assert.Equal(-1, GameDataManager.Instance.GiftCatGuid);

        // The screen itself, which no player reaches without a gift cat: opened in code, a list short of the three
        // presents leaves the thanks standing, and the back key closes it.
        gift = UIPanelCatGift.Get();
        gift.StartUI();
        player.Settle();
        gift.CallbackCatGiftList([1, 2]);
        player.Back();
        Assert.Empty(player.OpenScreens);

        player.Tap("Menu");
        player.Tap("Cat gifts");
        Assert.Equal(CatPresents.All.Length, player.Screen<UIPanelCatGiftInfo>().gRewardInfoList.Count);
    }

    /// <summary>A gift cat given time off takes its gift along: neither its balloon nor the main screen's call stays.</summary>
    /// <summary>
    /// Another copy of the game has opened the presents meanwhile: the server gives nothing for the one opened here,
    /// whose reward flew to the balance as it opened, and the error popup brings back the town the server holds.
    /// </summary>
    [Fact]
    public void A_present_that_another_copy_of_the_game_has_opened_gives_nothing_here_either()
    {
        using var player = Play.As(Saves.CatTown);
        player.Expect("CheckReturnCodeError");
        player.ReceiveCatGift();
        player.Server.Edit(player.User.UserGuid, account => account.State<Mewbury.Server.CatGift>().Unopened = []);

        player.Tap("Present1");
        player.WaitFor("[1]");
        player.Tap(Lang.Text(Texts.Confirm));
        player.GoToTown();

        Assert.Empty(player.DifferencesFromTheStore());
    }

    [Fact]
    public void A_gift_cat_given_time_off_leaves_no_call_to_its_gift_on_the_main_screen()
    {
        using var player = Play.As(Saves.CatTown);
        var data = GameDataManager.Instance;
        player.Until(() => data.GiftCatGuid > 0, "a cat has a gift", CatPresents.FirstDelay + 10);
        var cat = player.Cat(data.GiftCatGuid);
        Assert.True(UIMain.Current.gMainWorkAlarmBtn.Node.IsActive);
        player.Visit(player.Units.Find(unit => unit.cur_hero_user_index == cat.index)!);
        player.Tap("On");
        player.Wait(0.5f);
        if (!player.CanReach(cat.ShownName))
            player.Tap(Lang.Text(Texts.OnlyFreeCats));
        player.TapAll(cat.ShownName, "OK");
        Assert.Equal(-1, data.GiftCatGuid);
        Assert.False(UIMain.Current.gMainWorkAlarmBtn.Node.IsActive, "the call to the gift is still shown");
    }

    /// <summary>Holding a possible present names it in a bubble just over its cell, hiding neither icon nor count.</summary>
    [Fact]
    public void The_name_of_a_held_present_shows_over_its_cell()
    {
        using var player = Play.As(Saves.CatTown);
        player.Tap("Menu");
        player.Tap("Cat gifts");
        var list = player.Screen<UIPanelCatGiftInfo>();
        var cell = list.gRewardInfoList[^1].rewardInfoTrf;
        player.Press(cell.Node);
        player.Wait(0.2f);
        var data = GameDataManager.Instance;
        string shown = data.GetCatGiftRewardDataByIndex(data.CatGiftRewardDataList[^1].index).DisplayName();
        var name = list
            .Node.AllInChildren<Label>()
            .Single(label => label.Node.IsActiveInTree && label.Text == shown)
            .Node.GetInParents<Sprite>()!
            .WorldArea;
        var area = cell.Node.Require<Widget>().WorldArea;
        player.Release();
        Assert.False(name.Overlaps(area), $"the name at {name} covers the cell at {area}");
        Assert.InRange(name.Min.Y - area.Max.Y, 0, area.Height / 2);
        Assert.Equal(area.Center.X, name.Center.X, 1);
    }

    [Fact]
    public void With_no_cat_at_work_no_gift_comes_and_the_wait_begins_again_at_the_usual_length()
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(CatPresents.MinLevel));
        var data = GameDataManager.Instance;
        double SecondsToGift() => (data.gCatGiftEndTime - GameTimeManager.Instance.g_ServerTime).TotalSeconds;
        Assert.InRange(SecondsToGift(), 0, CatPresents.FirstDelay);
        player.Until(
            () => SecondsToGift() > CatPresents.FirstDelay,
            "the wait begins again",
            CatPresents.FirstDelay + 10
        );
        Assert.Equal(-1, data.GiftCatGuid);
        Assert.False(data.gGiftCatBalloon.OrNull()?.Node.IsActive ?? false);
        Assert.InRange(SecondsToGift(), CatPresents.Delay - 5, CatPresents.Delay);
    }

    [Fact]
    public void A_gift_whose_wait_ran_out_in_the_background_comes_soon_after_the_return()
    {
        using var player = Play.As(Saves.CatTown);
        var data = GameDataManager.Instance;
        player.Wait(1);
        Assert.Equal(-1, data.GiftCatGuid);
        player.LookAway(TimeSpan.FromSeconds(CatPresents.FirstDelay + 10));
        player.Until(() => data.GiftCatGuid > 0, "a cat has a gift", 10);
        Assert.True(data.gGiftCatBalloon!.Node.IsActive);
    }

    [Fact]
    public void Once_its_gift_is_opened_the_hidden_balloon_takes_no_tap_from_the_town_under_it()
    {
        using var player = Play.As(Saves.CatTown);
        var gift = player.ReceiveCatGift();
        player.Tap("Present1");
        player.Tap(gift.gExitBtn);
        var balloon = GameDataManager.Instance.gGiftCatBalloon!.Node;
        Assert.DoesNotContain(
            Controls.Reachable(),
            found => found.Control.GetInParents<EmoticonPrefabScript>()?.Node == balloon
        );
    }
}
