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

    [Exhibit(nameof(Saves.GrownTown))]
    static void PictureFraming(Player player)
    {
        player.Wait(0.5f);
        ImageVideoPickManager.Instance.SetEditTexture(Display.Capture());
        UiManager.Instance.Open<UIPanelPhoto>(e_UiPanel.PhotoEdit).StartEditing(0);
        player.Wait(0.5f);
        player.Shot("profile photo");
        player.Tap("Turn");
        player.Wait(0.3f);
        player.Shot("turned");
        UiManager.Instance.Open<UIPanelPhoto>(e_UiPanel.PhotoEdit).StartEditing(1);
        player.Wait(0.5f);
        player.Shot("second photo");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void PicturePermission(Player player)
    {
        UIPanelPopupAlert3.Ask(false);
        player.Wait(0.5f);
        player.Shot("notice");
        player.Tap("Allow");
        UIPanelAndroidPermission.Get().StartUI();
        player.Wait(0.5f);
        player.Shot("refused");
    }

    /// <summary>The town is in the contest with a picture already, and a new one would take its place.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void PictureEnteredAlready(Player player)
    {
        UIPanelPopupScreenshotAlarm.Get().StartUI(() => { });
        player.Wait(1);
    }
}
