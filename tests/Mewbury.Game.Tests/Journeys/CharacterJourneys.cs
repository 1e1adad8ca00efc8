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
        player.Tap(Lang.Text(Texts.Queen));
        Next(player);
        player.Tap("Ribbon Bow");
        player.Tap(Lang.Text(Texts.BodyTab));
        player.Tap("Sky Dungarees");
        Next(player);
        player.Tap(Creation.input.Node);
        for (int letter = 0; letter < 12; letter++)
            player.Strike(Key.Backspace);
        player.Type("Marigold");
        Next(player);
        player.GoToTown();

        Assert.Equal(Outfits.Queen, Look.customCharSex);
        Assert.Equal([Outfits.GingerCoat, Outfits.QueenLook, 221, 231], Look.GetListIndex().Order());
        Assert.Equal("Marigold", player.User.NickName);
        player.Restart();
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.CreateChar));
    }

    [Fact]
    public void A_refused_name_says_why_and_the_next_try_goes_in()
    {
        using var player = Play.Unstarted(Saves.Fresh);
        player.GoToCreation();
        string name = player.User.NickName;
        Next(player);
        Next(player);
        player.Network.Replace("charinit", "retcd", ReturnCodes.NicknameTaken);
        Next(player);
        player.WaitFor(Lang.Text(Texts.NicknameTaken));
        player.Network.Tamper = null;
        player.Tap(Lang.Text(Texts.Ok));
        Assert.False(QzCharCustomizeManager.Instance.userData);

        Next(player);
        player.GoToTown();
        Assert.Equal(name, player.User.NickName);
        Assert.Equal(Outfits.Tom, Look.customCharSex);
        player.Restart();
    }

    static void Next(Player player) => player.NextStepOfCreation();
}
