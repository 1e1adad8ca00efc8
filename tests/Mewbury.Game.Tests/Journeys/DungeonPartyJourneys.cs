using Mewbury.Client.Adventure;
using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The entry screen's own ways to pick a party, reached from a board's ready button on the map's board.</summary>
public class DungeonPartyJourneys
{
    static Dungeon Hollow => Saves.Of(DungeonKind.Magic);

    static UIPanelDungeonBoardTypeMagic OpenHollow(Player player) =>
        DungeonBoardJourneys.Enter<UIPanelDungeonBoardTypeMagic>(player, Hollow, e_UiPanel.DungeonBoardTypeMagic);

    /// <summary>Presses the ready button of a slot, which closes any finish-now offer open on the board.</summary>
    static UIPanelDungeonStartScript PressReady(Player player, QzDGStagePrefabNew stage)
    {
        player.Tap(
            stage.infoPrefab.Node.AllInChildren<Label>().Single(label => label.Text == Lang.Text(Texts.DungeonGo))
        );
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry screen");
        player.Wait(0.6f);
        return UiManager.Instance.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!;
    }

    static List<int> Party(UIPanelDungeonStartScript entry) =>
        [.. entry.slots.Select(slot => slot.userHeroIndex).Where(cat => cat != 0)];

    static void Auto(Player player, UIPanelDungeonStartScript entry, int mode)
    {
        player.Tap("Auto");
        player.Tap(Lang.Text(mode));

        player.Until(() => !entry.intoBtnClick, "the party to be placed");
        player.Wait(0.5f);
    }

    /// <summary>
    /// On the hollow's board a touch on the playing stage offers to finish it now, and the ready button of the next
    /// slot puts that offer away as it opens the entry. There the list is sorted by the quickest cats; the strongest
    /// fit picks the fewest cats that reach the stage, taken out again by taps; the shortest time fills every place
    /// with the cats that save the most time; the skill fit stays greyed, since no cat has a skill for this board, and
    /// picks nobody. The party sets off; after a restart the next entry still sorts by the quickest.
    /// </summary>
    [Fact]
    public void The_entrys_automatic_picks_and_its_sort_which_survives_a_restart()
    {
        // The hollow's stages as plain ones, which every cat may enter.
        using var player = Play.As(
            Saves.DeepExpedition.With(account =>
                DungeonRules.Board(account, Hollow.Index).Slots.ForEach(slot => slot.Requirement = 0)
            )
        );
        var board = OpenHollow(player);
        var playing = board.stagePrefabList[0];
        player.Tap(playing);
        player.Until(() => playing.infoPrefab.GetcompleteGroupActive(), "the offer to finish now");
        var entry = PressReady(player, board.stagePrefabList[1]);
        Assert.False(playing.infoPrefab.GetcompleteGroupActive());

        Auto(player, entry, Texts.DungeonAutoRecommend);
        var recommended = Party(entry);
        Assert.NotEmpty(recommended);
        foreach (var slot in entry.slots.Where(slot => slot.userHeroIndex != 0).ToList())
        {
            player.Tap(slot);
            player.Wait(0.3f);
        }
        Assert.Empty(Party(entry));

        Auto(player, entry, Texts.DungeonAutoMinTime);
        int free = UserDataManager.Instance.GetDungeonRequireUserHeroList(0).Count(cat => cat.useHero == 0);
        Assert.Equal(Math.Min(DungeonManager.Instance.MaxHeroCount, free), Party(entry).Count);
        var quickest = Party(entry);
        player.Tap(entry.slots.First(slot => slot.userHeroIndex != 0));
        player.Wait(0.3f);

        Auto(player, entry, Texts.DungeonAutoSkillFit);
        Assert.Equal(quickest.Count - 1, Party(entry).Count);

        player.Tap("Sort");
        player.Wait(0.5f);
        player.Tap(Lang.Text(Texts.SortByQuickest));
        player.Wait(0.5f);
        Assert.Equal(PartyPicker.SortByTime, entry.gSortIndex);
        Assert.True(player.Sees(Lang.Text(Texts.SortByQuickest)));

        long stamina = UserDataManager.Instance.GetNowHealthGage();
        player.Tap("SetOff");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the party to set off");
        player.Until(
            () => DungeonManager.Instance.GetUserDungeonBoardStageDataBySlotIndex(Hollow.Index, 1).IsPlaying,
            "the stage under way"
        );
        Assert.True(UserDataManager.Instance.GetNowHealthGage() < stamina);
        player.Settle();
        player.Restart();

        board = OpenHollow(player);
        entry = PressReady(player, board.stagePrefabList[2]);
        Assert.Equal(PartyPicker.SortByTime, entry.gSortIndex);
        Assert.True(player.Sees(Lang.Text(Texts.SortByQuickest)));
    }

    /// <summary>
    /// With fourteen free cats the entry's list shows five and scrolls. Two drags carry the cats beyond its end into
    /// view, and one of them, held, shows its card, which goes with its cell as the list is dragged; a tap puts it in
    /// the party. The wheel brings the list's start back, and a cat from there joins it. The party sets off with both.
    /// </summary>
    [Fact]
    public void A_long_list_of_cats_is_dragged_and_wheeled_and_a_cat_from_beyond_its_end_sets_off()
    {
        using var player = Play.As(
            Saves.CrowdedExplorerTown.With(account =>
                DungeonRules.Board(account, Hollow.Index).Slots.ForEach(slot => slot.Requirement = 0)
            )
        );
        var entry = PressReady(player, OpenHollow(player).stagePrefabList[0]);
        var inView = CatsInView(entry);
        Assert.InRange(inView.Count, 1, 6);
        Assert.True(UserDataManager.Instance.GetDungeonRequireUserHeroList(0).Count >= 12);

        for (int drag = 0; drag < 2; drag++)
        {
            var shown = IconsInView(entry);
            player.Drag(shown[^1], shown[0]);
            player.Wait(1);
        }
        var far = IconsInView(entry).Last(icon => !inView.Contains(icon.heroUserIndex));
        int farCat = far.heroUserIndex;
        player.Tap(far);
        player.Wait(0.3f);
        Assert.Equal([farCat], Party(entry));
        HoldAndDragAway(player, entry);

        player.Scroll(entry.HeroScrollView, 30);
        player.Wait(1);
        var near = IconsInView(entry).First(icon => icon.heroUserIndex == inView[0]);
        player.Tap(near);
        player.Wait(0.3f);
        Assert.Equal([farCat, inView[0]], Party(entry));

        player.Tap("SetOff");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the party to set off");
        player.Until(
            () => DungeonManager.Instance.GetUserDungeonBoardStageDataBySlotIndex(Hollow.Index, 0).IsPlaying,
            "the stage under way"
        );
        Assert.Equal(
            [farCat, inView[0]],
            player.Saved(account => DungeonRules.Board(account, Hollow.Index)[0].Party.Order().ToList()).Order()
        );
        player.Settle();
        player.Restart();
    }

    /// <summary>
    /// A held cat's card follows its cell while the list is dragged back a cell, and goes once the cell has left the
    /// list's cells in view.
    /// </summary>
    static void HoldAndDragAway(Player player, UIPanelDungeonStartScript entry)
    {
        var shown = IconsInView(entry);
        var icon = shown[1];
        var (cell, held) = (PixelOf(shown[2]) - PixelOf(shown[1]), PixelOf(icon));
        player.Press(held);
        player.Wait(1.2f);
        var card = entry.Node.GetInChildren<TooltipSkill>(includeInactive: true)!;
        Assert.True(card.Node.IsActive, "the held cat's card");
        var (cardFrom, iconFrom) = (card.Node.Position.X, icon.Node.Position.X);
        player.MoveTo(held + cell);
        Assert.True(card.Node.IsActive, "the card while its cell is still in view");
        Assert.Equal(icon.Node.Position.X - iconFrom, card.Node.Position.X - cardFrom, 3);
        Assert.True(icon.Node.Position.X > iconFrom, "the list dragged back");
        player.MoveTo(held + 4.5f * cell);
        Assert.False(card.Node.IsActive, "the card of a cell dragged out of view");
        player.Release();
    }

    static Vector2 PixelOf(Component icon) => ((Target)icon).Locate()!.Value;

    /// <summary>
    /// The icons whose middles the list shows, looked at without reaching for them: the driver would scroll an icon
    /// out of view back in.
    /// </summary>
    static List<DungeonCharacterListIconPrefabScript> IconsInView(UIPanelDungeonStartScript entry) =>
        [
            .. entry
                .Node.AllInChildren<DungeonCharacterListIconPrefabScript>()
                .Where(icon =>
                    entry.HeroScrollView.Panel.WorldClipArea.Contains(icon.Node.Require<HitArea>().WorldArea.Center)
                )
                .OrderBy(icon => icon.Node.Position.X),
        ];

    static List<int> CatsInView(UIPanelDungeonStartScript entry) =>
        [.. IconsInView(entry).Select(icon => icon.heroUserIndex)];
}
