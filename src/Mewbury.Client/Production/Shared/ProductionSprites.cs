namespace Mewbury.Client.Production;

/// <summary>The pictures behind the sprite names of the production screens.</summary>
internal static class ProductionSprites
{
    public const string Clock = "icon_time";
    public const string Gold = "icon_gold";
    public const string Gems = "icon_cash";
    public const string Sickle = "guide_harvest_icon";
    public const string Basket = "basket";
    public const string Shed = "icon_shed";

    public const string TimeBuff = "common_icon_time_inn";
    public const string DoubleBuff = "upgrade_icon_00";
    public const string ExperienceBuff = "xp";
    public const string EventBuff = "store_iconEvent";

    /// <summary>What cannot be used yet is shown in this tint.</summary>
    public static readonly Color Locked = new(0.51f, 0.51f, 0.51f, 0.75f);

    /// <summary>The mark on a product that a season event asks for.</summary>
    public static Sprite EventMark() => Icon(EventBuff, 44).At(Pivot.TopLeft).Hidden();

    /// <summary>The building's mastery level on a medal.</summary>
    public static Widget MasteryBadge(out Label level) =>
        Box(84, 84, Icon("sports-medal", 84), level = Outlined("1", 30).Nudged(0, -14));

    [AssetSource]
    static void Bind(AssetCatalog catalog)
    {
        catalog.BindSprite(TimeBuff, "hourglass-not-done");
        catalog.BindSprite(DoubleBuff, "package");
        catalog.BindSprite(EventBuff, "party-popper");
    }
}
