/*
 * Takes a new player through the making of their own cat, from the choice of queen or tomcat
 * through the closet to the name, and on into the town. The tests start from a fresh save that is
 * not yet in the town, so each calls GoToCreation first and, where it finishes, GoToTown. Next
 * moves the creation one step on, and the third step sends the name. What was chosen is read back
 * from the customisation manager and the user data, and several tests restart to see that it was
 * kept.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class CharacterJourneys
{
    /// <summary>
    /// Looked up at each use, and valid only while the creation screen is shown.
    /// </summary>
    static UIPanelCreateChar Creation => UiManager.Instance.Shown<UIPanelCreateChar>(e_UiPanel.CreateChar)!;

    static s_UserCharCustomData Look => QzCharCustomizeManager.Instance.UserCharCustomData;

    [Fact]
    public void A_new_player_makes_a_queen_in_a_bow_and_a_restart_keeps_her()
    {
        using var player = Play.Unstarted(Saves.Fresh);
        player.GoToCreation();
        string name = player.User.NickName;
        player.Tap(Lang.Text(Texts.Queen));
        // Each touch clicks once: the closet opens on its hats without a click of its own.
        Assert.Equal(1, player.ClicksDuring(() => Next(player)));
        player.Tap("Ribbon Bow");
        Assert.Equal(1, player.ClicksDuring(() => player.Tap(Lang.Text(Texts.BodyTab))));
        player.Tap("Sky Dungarees");
        // The first of these two steps leaves the closet for the name, the second sends the name.
        Next(player);
        Next(player);
        player.GoToTown();

        Assert.Equal(Outfits.Queen, Look.customCharSex);
        // Both sides are in rising order, so the order in which the parts were put on does not
        // matter.
        Assert.Equal([Outfits.GingerCoat, Outfits.QueenLook, 221, 231], Look.GetListIndex().Order());
        Assert.Equal(name, player.User.NickName);
        player.Restart();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CreateChar));
    }

    [Fact]
    public void The_loading_screen_names_a_newcomer_only_once_the_name_is_chosen_and_a_returning_player_from_the_start()
    {
        using var player = Play.Unstarted(Saves.Fresh);
        player.GoToCreation();
        string name = player.User.NickName;
        Assert.NotEmpty(name);
        Assert.DoesNotContain(name, LoadingScreenTexts());

        player.Tap(Lang.Text(Texts.Queen));
        Next(player);
        Next(player);
        Next(player);
        player.GoToTown();
        // Closing and launching are done apart, so that the test can stop in the middle of the
        // load, which GoToTown would run through.
        player.Close();
        player.Launch();
        player.Until(
            () => Scenes.Current == SceneNames.Town && UiManager.Instance.IsShown(e_UiPanel.Loading),
            "the town's load"
        );
        // Makes sure the moment is early enough: the name must show before the cat's look has been
        // loaded.
        Assert.False(QzCharCustomizeManager.Instance.IsLoadCustomData, "the load has yet to learn of the cat");
        Assert.Contains(name, LoadingScreenTexts());
        player.GoToTown();

        // Only labels active in the tree count, so a name held by a hidden label is not taken for
        // one on the screen.
        static IEnumerable<string> LoadingScreenTexts() =>
            UiManager
                .Instance.Shown<UIPanelLoading>(e_UiPanel.Loading)!
                .Node.AllInChildren<Label>()
                .Where(label => label.Node.IsActiveInTree)
                .Select(label => label.Text);
    }

    /// <summary>There is no Facebook: its link button in the creation takes the guest's way, and the creation goes on.</summary>
    [Fact]
    public void Linking_facebook_while_making_the_cat_checks_the_guest_and_the_cat_is_made_as_chosen()
    {
        using var player = Play.Unstarted(Saves.Fresh);
        player.GoToCreation();
        var town = player.User.UserGuid;
        Creation.AccountBtnClick();
        // Remembers how many requests had gone out, so that only those sent after the tap are
        // searched for the social one.
        var sent = player.Network.Modes.Count;
        player.Tap(Lang.Text(Texts.LinkFacebook));
        player.Settle();
        Assert.Contains("social", player.Network.Modes.Skip(sent));
        Assert.True(UiManager.Instance.IsShown(e_UiPanel.CreateChar));
        player.Back();
        player.Tap(Lang.Text(Texts.Queen));
        Next(player);
        Next(player);
        Next(player);
        player.GoToTown();

        // The town's id is the one from before the link, and stays so after a restart: linking
        // must not have moved the player to another account.
        Assert.Equal((town, Outfits.Queen), (player.User.UserGuid, Look.customCharSex));
        player.Restart();
        Assert.Equal(town, player.User.UserGuid);
    }

    [Fact]
    public void A_refused_name_says_why_and_the_next_try_goes_in()
    {
        using var player = Play.Unstarted(Saves.Fresh);
        player.GoToCreation();
        string name = player.User.NickName;
        player.Tap(Lang.Text(Texts.Tomcat));
        Next(player);
        Next(player);
        // The name is given to a neighbour only now, just before the step that sends it, so the
        // refusal comes at that step.
        player.Server.Edit(call => call.Accounts.Create("neighbour").Profile.Nickname = name);
        player.Expect("That name is taken.");
        Next(player);
        player.WaitFor(Lang.Text(Texts.NameUnavailable));
        player.Tap(Lang.Text(Texts.Ok));
        // The refusal must leave no user data behind, or the creation would count as done.
        Assert.False(QzCharCustomizeManager.Instance.userData);

        // Renaming the neighbour frees the name. A single step is enough then, as the refused
        // player still stands at the name.
        player.Server.Edit(call => call.Accounts.WithSocialId("neighbour")!.Profile.Nickname = "Neighbour");
        Next(player);
        player.GoToTown();
        Assert.Equal(name, player.User.NickName);
        Assert.Equal(Outfits.Tom, Look.customCharSex);
        player.Restart();
    }

    [Fact]
    public void The_closet_draws_its_hats_and_coats_on_the_cat_being_made()
    {
        using var player = Play.Unstarted(Saves.Fresh);
        player.GoToCreation();
        player.Tap(Lang.Text(Texts.Tomcat));
        Next(player);
        var closet = Creation.closetGroup.Node;
        var (hats, coats) = (Pictures(closet, "Part"), Pictures(closet, "Coats"));
        Assert.Equal((3, 3), (hats.Count, coats.Count));

        player.Tap(closet.FindDeep("Coats")!.Tree(includeInactive: false).Last(node => node.Get<Button>() is not null));
        // Choosing a coat redraws the hats, which are shown on the cat in that coat, and leaves
        // the coats' own pictures as they were.
        var (hatsInGrey, coatsInGrey) = (Pictures(closet, "Part"), Pictures(closet, "Coats"));
        Assert.All(hats.Zip(hatsInGrey), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal(coats, coatsInGrey);

        // The other way round: a hat redraws the coats and keeps the hats.
        player.Tap("Harbour Cap");
        Assert.Equal(hatsInGrey, Pictures(closet, "Part"));
        Assert.All(coatsInGrey.Zip(Pictures(closet, "Coats")), pair => Assert.NotSame(pair.First, pair.Second));
    }

    /// <summary>The pictures shown under the closet's nodes of a name, in their order.</summary>
    static List<Texture> Pictures(Node closet, string name) =>
        [
            .. closet
                .Tree(includeInactive: false)
                .Where(node => node.Name == name)
                .SelectMany(node => node.Tree(includeInactive: false))
                .Select(node => node.Get<Picture>()?.Texture)
                .OfType<Texture>(),
        ];

    /// <summary>
    /// From the choice of queen or tomcat it takes three of these steps to finish.
    /// </summary>
    static void Next(Player player) => player.NextStepOfCreation();
}
