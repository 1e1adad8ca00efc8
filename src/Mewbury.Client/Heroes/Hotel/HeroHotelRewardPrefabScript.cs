/*
 * Shows one reward of a hotel draw, either as a cat or as an item. Build makes a card with the
 * parts of both, one over the other, and StartHeroHotelRewardPrefab switches on the set that fits.
 * The cell can be filled again, so the sparkle and the new badge of the previous reward are
 * cleared first.
 */
namespace Mewbury.Client.Characters;

/// <summary>A cell of the hotel's reward list: a cat with its rarity and stars, or an item with its amount.</summary>
public sealed class HeroHotelRewardPrefabScript : Component
{
    const float StarSize = 30;
    const string LegendSparkle = "Eff_twinkle_caselegend_move";
    static readonly Color CommonBacking = new(0.84705f, 0.84705f, 0.84705f, 1);
    static readonly Color RareBacking = new(0.43529f, 1, 0.90588f, 1);
    static readonly Color LegendBacking = new(0.97254f, 1, 0.50196f, 1);

    public Label itemName = null!;
    public Picture itemTexture = null!;
    public Picture charTexture = null!;
    public Sprite heroRareBGSprite = null!;
    public Node starGroup = null!;
    public Node newIconObj = null!;
    public s_RewardItemData itemData;
    public Node? effectObj;

    public static HeroHotelRewardPrefabScript Build()
    {
        var cell = new HeroHotelRewardPrefabScript
        {
            itemName = Heading(size: 30),
            itemTexture = Picture(150),
            charTexture = Picture(170),
            heroRareBGSprite = Sprite(Skin.Tile, 220, 220),
        };
        cell.starGroup = GachaKit.Stars(6, StarSize).Node;
        cell.newIconObj = Tag(Texts.NewResult, Tone.Danger).Node;
        var node = Sprite(Skin.Card, 260, 320)
            .Holding(
                cell.heroRareBGSprite.At(0, 30),
                cell.itemTexture.At(0, 40),
                cell.charTexture.At(0, 40),
                cell.starGroup.Require<Widget>().At(0, -90),
                cell.itemName.Sized(240, 70).At(0, -130),
                cell.newIconObj.Require<Widget>().Corner(Pivot.TopLeft, -8, -8)
            )
            .Node;
        return node.Add(cell);
    }

    public void StartHeroHotelRewardPrefab(s_RewardItemData reward)
    {
        itemData = reward;
        // Only a cat of the top rarity makes a new sparkle, so the old one must go here or it
        // would stay on a lesser reward.
        effectObj.OrNull()?.Destroy();
        effectObj = null;
        newIconObj.SetActive(false);
        bool isCat = reward.IsCat();
        itemTexture.Node.SetActive(!isCat);
        charTexture.Node.SetActive(isCat);
        heroRareBGSprite.Node.SetActive(isCat);
        if (!isCat)
        {
            itemTexture.ShowIcon(reward);
            itemName.Text = $"{GameResManager.Instance.IconNameByRewardDate(reward)} X{reward.reward_amount}";
            // Items pass a grade of 0, so that the star row does not keep the grade of a cat shown
            // before.
            GachaKit.GradeMarkReposition(starGroup, 0, StarSize);
            return;
        }
        var hero = GameDataManager.Instance.GetCharAllDataByCharIndex(reward.reward_value);
        // Rarity 0 shares the common backing. A value outside the table gives null, and the
        // backing then keeps the colour it has.
        if (
            hero.rare switch
            {
                0 or CatRules.NormalRarity => CommonBacking,
                CatRules.RareRarity => RareBacking,
                CatRules.TopRarity => LegendBacking,
                _ => (Color?)null,
            } is
            { } backing
        )
            heroRareBGSprite.Color = backing;
        if (hero.rare == CatRules.TopRarity)
            AddSparkle();
        // The collection is asked at this moment, so a cat already entered in it before the cell
        // is filled gets no badge.
        newIconObj.SetActive(!UserDataManager.Instance.IsCollectedHero(hero.index));
        charTexture.ShowPortrait(hero.thumb);
        itemName.Text = hero.name;
        // The stars come from the grade of the reward, while the backing and sparkle come from the
        // rarity of the cat.
        GachaKit.GradeMarkReposition(starGroup, reward.reward_grade, StarSize);
    }

    void AddSparkle()
    {
        // A sparkle that fails to load leaves effectObj null, and the cell is shown without it.
        effectObj = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, LegendSparkle)
            ?.Instantiate(Node);
        // The sparkle takes the layer of the cell, so that it is drawn along with it.
        effectObj?.SetTreeLayer(Node.Layer);
    }
}
