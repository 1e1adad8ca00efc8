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

    /// <summary>Frames the town, takes its picture and waits for the popup that offers it.</summary>
    public static void TakeTownPicture(Player player)
    {
        UIMain.Current.ScreenShotBtnClick();
        player.Wait(0.5f);
        FieldInputManager.Instance.Close_EditUI_OK();
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.ScreenShotShare), "the town picture");
        player.Wait(0.6f);
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void TownPicture(Player player)
    {
        TakeTownPicture(player);
        player.Shot("taken");
        player.Tap("Save");
        player.Wait(0.3f);
        player.Shot("saved");
    }
}
