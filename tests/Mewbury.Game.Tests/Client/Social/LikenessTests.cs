/*
 * Checks the pictures and looks that Likenesses gives to the player and to neighbours. The
 * player's picture is compared by reference with the one on the main screen, before and after a
 * change of fur, while neighbours' looks are compared by value.
 */
using Mewbury.Art;
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Social;

public class LikenessTests
{
    [Fact]
    public void The_main_screen_pictures_the_players_own_character_and_a_dressing_change_shows()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Wait(1);
        var own = UserDataManager.Instance.UserGuid;
        Assert.Same(Likenesses.Of(own), UIMain.Current.userTexture.Texture);

        var worn = QzCharCustomizeManager.Instance.userCharCustomData.userCustomDataIndexList;
        string skin = worn.First(part => part.customType == 3).customValue;
        Assert.Equal(PlayerLook.Fur(skin), Likenesses.Own()!.Coat.Fur);

        var before = UIMain.Current.userTexture.Texture;
        var wardrobe = QzCharCustomizeManager.Instance;
        // Only the part of customType 3 is replaced, by a copy, so the list that is worn stays
        // untouched until SetUserLook.
        var grey = worn.ConvertAll(part => part.customType == 3 ? part with { customValue = "90,90,90" } : part);
        wardrobe.SetUserLook(wardrobe.userCharCustomData.customCharSex, grey);
        // Each channel of "90,90,90" is 0x5A, which packs to 0x5A5A5A.
        Assert.Equal(0x5A5A5Au, Likenesses.Own()!.Coat.Fur);
        Assert.NotSame(before, UIMain.Current.userTexture.Texture);
        Assert.Same(Likenesses.Of(own), UIMain.Current.userTexture.Texture);
    }

    [Fact]
    public void Each_neighbour_has_a_look_of_their_own_that_does_not_change()
    {
        var ids = Enumerable.Range(100, 13).Select(id => (long)id).ToList();
        var looks = ids.ConvertAll(Likenesses.Stranger);
        Assert.Equal(looks, ids.ConvertAll(Likenesses.Stranger));
        Assert.Equal(ids.Count, looks.Distinct().Count());
    }
}
