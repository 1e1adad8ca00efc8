/*
 * Fills a cell from one reward. SetItemInfo shows either the sprite, for money, or the picture,
 * sized by the kind of reward; for anything but money, BindTooltip then turns the picture's
 * tooltip on or off. The label is separate and has its own setters. Parts left null are skipped,
 * and the nodes and components derived from them are looked up on first use and kept.
 */
namespace Mewbury.Client.UI;

/// <summary>A small cell that shows one reward: an icon, an amount and, on request, a tooltip. Each part is optional.</summary>
public class UIItemInfoBase : Component
{
    public int NOMAL_ICON_SIZE = 86;
    public int BUILDING_ICON_SIZE = 150;
    public int HERO_ICON_SIZE = 86;
    public int FIELDCHAR_ICON_SIZE = 86;
    public Picture? itemTexture;

    /// <summary>Shows gold and gems, where the cell has one.</summary>
    public Sprite? itemSprite;
    public Label? itemLabel;

    private Node? itemTextureObj;
    private Node? itemSpriteObj;
    private Node? itemLabelObj;
    private HitArea? textureCollider;
    private QzItemInfoScript? textureTooltipScript;

    /// <summary>
    /// Kept from the first read that finds a picture, so assign itemTexture before then; replacing
    /// it later leaves this on the old node.
    /// </summary>
    public Node? ItemTextureObj => itemTextureObj ??= itemTexture?.Node;
    public Node? ItemSpriteObj => itemSpriteObj ??= itemSprite?.Node;
    public Node? ItemLabelObj => itemLabelObj ??= itemLabel?.Node;

    /// <summary>The hit area on the icon, added when it has none.</summary>
    public HitArea? TextureCollider =>
        itemTexture is null ? null : textureCollider ??= ItemTextureObj!.GetOrAdd<HitArea>();

    public QzItemInfoScript? TextureTooltipScript =>
        ItemTextureObj is null ? null : textureTooltipScript ??= ItemTextureObj.GetOrAdd<QzItemInfoScript>();

    public virtual void SetItemInfo(s_RewardItemData reward, bool useTooltip)
    {
        bool isMoney = reward.reward_kind is e_RewardType.Gold or e_RewardType.Cash;
        ItemSpriteObj?.SetActive(isMoney);
        // In a cell without a sprite, money falls back to the picture, drawn by ShowIcon.
        ItemTextureObj?.SetActive(!isMoney || itemSprite is null);
        if (isMoney && itemSprite is not null)
        {
            itemSprite.SpriteName = reward.reward_kind == e_RewardType.Cash ? "icon_gem_s" : "category_gold";
            itemSprite.Size = new(NOMAL_ICON_SIZE);
        }
        else if (itemTexture is not null)
        {
            itemTexture.Size = new(IconSize(reward));
            itemTexture.ShowIcon(reward);
            if (!isMoney)
                BindTooltip(reward, useTooltip);
        }
    }

    public void SetItemLabelText(int amount, bool active) => SetItemLabelText(Numerals.Grouped(amount), active);

    public void SetItemLabelText(string text, bool active)
    {
        itemLabel?.Text = text;
        SetActiveItemLabel(active);
    }

    /// <summary>A format that cannot be filled hides the label.</summary>
    public void SetItemLabelText(string format, params string[] arguments)
    {
        // "{0}/{1}" with one argument throws here before the text is set, so the label is hidden
        // with its earlier text still in it.
        try
        {
            SetItemLabelText(string.Format(format, arguments), true);
        }
        catch (FormatException)
        {
            SetActiveItemLabel(false);
        }
    }

    public void SetActiveItemLabel(bool active) => ItemLabelObj?.SetActive(active);

    /// <summary>
    /// Without a picture the load is skipped too, as the right side runs only when there is a
    /// target.
    /// </summary>
    public void SetItemTexture(e_ResourceType kind, string imageName) =>
        itemTexture?.Texture = GameResManager.Instance.LoadTextureResAssetBundle(kind, imageName, 0, "");

    public void SetAcvite(bool active) => Node.SetActive(active);

    public void SetParent(Node parent) => Node.SetParent(parent);

    /// <summary>
    /// The kind is tested before IsCat, so a building takes 150 by default whatever IsCat says.
    /// </summary>
    private int IconSize(s_RewardItemData reward) =>
        reward.reward_kind switch
        {
            e_RewardType.Building => BUILDING_ICON_SIZE,
            e_RewardType.FieldCharacter => FIELDCHAR_ICON_SIZE,
            _ => reward.IsCat() ? HERO_ICON_SIZE : NOMAL_ICON_SIZE,
        };

    /// <summary>
    /// Needs itemTexture to be set, which the branch in SetItemInfo ensures. For a cat,
    /// reward_value is a character index and the tooltip shows grade 1.
    /// </summary>
    private void BindTooltip(s_RewardItemData reward, bool useTooltip)
    {
        TextureCollider!.Enabled = useTooltip;
        if (useTooltip && reward.IsCat())
            TextureTooltipScript!.SetItemInfo(
                GameDataManager.Instance.GetCharAllDataByCharIndex(reward.reward_value),
                grade: 1
            );
        else if (useTooltip)
            TextureTooltipScript!.SetItemInfo(reward.reward_value, QzItemInfoScript.TooltipTypeOf(reward.reward_kind));
    }
}
