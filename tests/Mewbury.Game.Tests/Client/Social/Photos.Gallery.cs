using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class PhotosGallery
{
    [Exhibit(nameof(Saves.StudioTown))]
    static void PhotoStudio(Player player)
    {
        player.OpenStudio();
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

    [Exhibit(nameof(Saves.GrownTown))]
    static void TownPicture(Player player)
    {
        player.TakeTownPicture();
        player.Shot("taken");
        player.Tap("Save");
        player.Wait(0.3f);
        player.Shot("saved");
    }
}
