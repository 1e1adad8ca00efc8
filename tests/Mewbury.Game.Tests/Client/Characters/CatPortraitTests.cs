/*
 * Drives the portrait cache of GameDataManager in a playing session of the cat town save. A
 * request hands over an empty picture, and the player then runs until a texture turns up in it,
 * because the portrait comes some time after the call. Comparing texture objects tells a kept
 * portrait from a new one, and the studio's nodes show whether an abandoned sitting was cleared
 * up.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

public class CatPortraitTests
{
    const int Marmalade = 1;

    [Fact]
    public void A_portrait_is_kept_until_the_cat_changes_and_one_at_another_rarity_is_not_kept()
    {
        using var player = Play.As(Saves.CatTown);
        var portraits = GameDataManager.Instance;
        Picture[] pictures = [.. Enumerable.Range(0, 3).Select(_ => Kit.Picture(100))];
        // Returns only once the picture is filled, so the requests below run strictly one after
        // another. Each call needs a fresh picture, as one already filled would end the wait at
        // once.
        Texture? Take(Picture picture)
        {
            portraits.SetCatEachPortrait(Marmalade, picture);
            player.Until(() => picture.Texture != null, "the portrait is taken");
            return picture.Texture;
        }

        var first = Take(pictures[0]);
        Assert.Same(first, Take(pictures[1]));
        // Without this notice the third request would get the first texture again, as the second
        // just did.
        portraits.PortraitCatAcceChanged(Marmalade);
        var second = Take(pictures[2]);
        Assert.NotSame(first, second);

        var atAnotherRarity = Kit.Picture(100);
        var cat = UserDataManager.Instance.gUserCatDic[Marmalade];
        portraits.SetCatPortraitFoceRarity(Marmalade, cat, atAnotherRarity, rarity: 3);
        player.Until(() => atAnotherRarity.Texture != null, "the portrait at another rarity is taken");
        Assert.NotSame(second, atAnotherRarity.Texture);
        Assert.Same(second, portraits.gCatPortraitDataDic[Marmalade].portraitTex);
    }

    [Fact]
    public void A_reset_during_a_sitting_puts_the_studio_away_and_of_two_quick_sittings_at_a_rarity_only_the_second_is_taken()
    {
        using var player = Play.As(Saves.CatTown);
        var portraits = GameDataManager.Instance;
        var first = Kit.Picture(100);
        portraits.SetCatEachPortrait(Marmalade, first);
        // Stops as soon as the camera is active, so that the reset falls in the middle of the
        // sitting. A camera not found yet counts as not begun.
        player.Until(() => Camera()?.IsActive == true, "the sitting begins");
        var studio = Camera()!.Parent!;
        // Counted during the sitting and compared after the next one, so a node left behind
        // directly under the studio would show as a higher number.
        int parts = studio.Children.Count;

        portraits.ResetPortrait();
        Assert.False(Camera()!.IsActive || Sitter().Node.IsActive);
        Assert.Empty(portraits.gCatPortraitDataDic);
        var again = Kit.Picture(100);
        portraits.SetCatEachPortrait(Marmalade, again);
        player.Until(() => again.Texture != null, "the cat sits again");
        Assert.Null(first.Texture);
        Assert.Equal(parts, studio.Children.Count);

        var cat = UserDataManager.Instance.gUserCatDic[Marmalade];
        var (dropped, taken) = (Kit.Picture(100), Kit.Picture(100));
        portraits.SetCatPortraitFoceRarity(Marmalade, cat, dropped, rarity: 2);
        portraits.SetCatPortraitFoceRarity(Marmalade, cat, taken, rarity: 3);
        player.Until(() => taken.Texture != null, "the second sitting at a rarity is taken");
        // Gives a late portrait time to reach the dropped picture; without it the null check could
        // pass too early.
        player.Wait(0.5f);
        Assert.Null(dropped.Texture);

        Node? Camera() => portraits.gPortraitParentObj.Find("PortraitStudio/PortraitCamera");
        // Inactive nodes are included because the sitter is expected to be switched off after the
        // reset. Single also fails if a second cat is left in the studio.
        CharacterCat Sitter() => studio.AllInChildren<CharacterCat>(includeInactive: true).Single();
    }

    [Fact]
    public void A_tap_that_opens_the_roster_settles_only_when_every_card_has_its_portrait()
    {
        using var player = Play.As(Saves.CatTown);
        var cards = player.OpenRoster().wrapContent.Cards;

        // No wait stands between opening the roster and these checks, so they fail if OpenRoster
        // returns while portraits are still pending.
        Assert.False(GameDataManager.Instance.PortraitsPending);
        Assert.True(cards.Count > 1, "the roster shows several cards, whose portraits are taken in turn");
        Assert.All(cards, card => Assert.NotNull(card.face.catTex.Texture));
    }
}
