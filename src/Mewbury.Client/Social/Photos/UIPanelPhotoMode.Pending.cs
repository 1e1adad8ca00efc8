/*
 * Opens the photo panel by its key through UiManager; StartUI and Set have empty bodies here.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelPhotoMode : Component
{
    public static UIPanelPhotoMode Get() => UiManager.Instance.Open<UIPanelPhotoMode>(e_UiPanel.PhotoMode);

    public void StartUI(int catGuid) { }
}

public partial class CustomizableUICat : Component
{
    public void Set(CharacterCat model) { }
}
