namespace Mewbury.Client.Town;

/// <summary>What the balloons over the town have in common.</summary>
static class BalloonSprites
{
    public const string Back = "button_circle3";

    /// <summary>Balloons move after the cameras, or they would trail a frame behind a pan.</summary>
    public const int AfterCameras = 1000;

    [AssetSource]
    static void Bind(AssetCatalog catalog) => catalog.BindSprite(Back, Skin.Disc);
}
