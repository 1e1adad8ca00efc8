using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class CharacterJourneys
{
    static UIPanelCreateChar Creation => UiManager.Instance.Shown<UIPanelCreateChar>(e_UiPanel.CreateChar)!;

    static s_UserCharCustomData Look => QzCharCustomizeManager.Instance.UserCharCustomData;

    [Fact]
    public void A_new_player_makes_a_queen_in_a_bow_and_a_restart_keeps_her()
    {
        using var player = Play.Unstarted(Saves.Fresh);
        player.GoToCreation();
        string name = player.User.NickName;
        player.Tap(Lang.Text(Texts.Queen));
        Next(player);
        player.Tap("Ribbon Bow");
        player.Tap(Lang.Text(Texts.BodyTab));
        player.Tap("Sky Dungarees");
        Next(player);
        Next(player);
        player.GoToTown();

        Assert.Equal(Outfits.Queen, Look.customCharSex);
        Assert.Equal([Outfits.GingerCoat, Outfits.QueenLook, 221, 231], Look.GetListIndex().Order());
        Assert.Equal(name, player.User.NickName);
        player.Restart();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CreateChar));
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
        player.Server.Edit(call => call.Accounts.Create("neighbour").Profile.Nickname = name);
        player.Expect("That name is taken.");
        Next(player);
        player.WaitFor(Lang.Text(Texts.NicknameTaken));
        player.Tap(Lang.Text(Texts.Ok));
        Assert.False(QzCharCustomizeManager.Instance.userData);

        player.Server.Edit(call => call.Accounts.WithSocialId("neighbour")!.Profile.Nickname = "Neighbour");
        Next(player);
        player.GoToTown();
        Assert.Equal(name, player.User.NickName);
        Assert.Equal(Outfits.Tom, Look.customCharSex);
        player.Restart();
    }

    static void Next(Player player) => player.NextStepOfCreation();
}
