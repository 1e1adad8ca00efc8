namespace Mewbury.Art;

/// <summary>The icons of the dressing screens: a slot that keeps the character's own look, and the two sexes.</summary>
static class OutfitIcons
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddIcon("make_hair", "top-hat");
        catalog.AddIcon("make_clothes", "t-shirt");
        catalog.AddIcon("m_symbol", "male-sign");
        catalog.AddIcon("w_symbol", "female-sign");
    }
}
