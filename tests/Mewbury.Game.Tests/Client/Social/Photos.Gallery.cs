using Mewbury.Client.Characters;
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class PhotosGallery
{
    /// <summary>The studio as the player reaches it: from the roster, through a cat's profile.</summary>
    public static void OpenStudio(Player player)
    {
        player.Tap("Cats");
        player.Wait(0.6f);
        UIPanelCatProfile.Get().StartUI(UserDataManager.Instance.gUserCatDic.Keys.Min());
        player.Wait(0.6f);
        player.Tap("Photo");
        player.Wait(1);
    }

    [Exhibit(nameof(Saves.StudioTown))]
    static void PhotoStudio(Player player)
    {
        OpenStudio(player);
        player.Shot("dressed");
        player.Tap(Lang.Text(Texts.PhotoMove));
        player.Wait(0.6f);
        player.Shot("tools");
        player.Tap(Lang.Text(Texts.PhotoPose));
        player.Wait(0.6f);
        player.Shot("poses");
        player.Tap(Lang.Text(Texts.PhotoBackdrop));
        player.Wait(0.6f);
        player.Shot("backdrops");
        player.Tap(Lang.Text(Texts.PhotoCompanions));
        player.Tap(Lang.Text(Texts.PhotoPet));
        player.Wait(0.6f);
        player.Shot("without the pet");
    }
}
