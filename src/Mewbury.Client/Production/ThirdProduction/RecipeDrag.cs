namespace Mewbury.Client.Production;

/// <summary>Something that starts the selected recipe when it is let go over a shop's slots.</summary>
public abstract class RecipeDrag : Element
{
    protected UIPanelThirdProductionScript parentScript = null!;

    /// <summary>A slot shows the product that a drop would start.</summary>
    bool itemSpriteChack;

    /// <summary>A drop would offer to buy the missing ingredients.</summary>
    bool buyMaterialPopup;

    protected void Hover(bool isOverSlots)
    {
        if (!isOverSlots)
        {
            Withdraw();
        }
        else if (!itemSpriteChack && parentScript.SlotActionActiveState())
        {
            itemSpriteChack = parentScript.RightItemChack();
            buyMaterialPopup = !itemSpriteChack;
            if (itemSpriteChack)
                parentScript.InsertMaterialSprite();
        }
    }

    protected void Drop()
    {
        if (itemSpriteChack && parentScript.RightItemChack())
        {
            itemSpriteChack = false;
            parentScript.MakeMaterial();
        }
        else if (buyMaterialPopup && !parentScript.RightItemChack())
        {
            parentScript.StartBuyMaterialPopup();
        }
        Withdraw();
    }

    void Withdraw()
    {
        if (itemSpriteChack)
        {
            parentScript.SlotDeleteMaterialSprite();
            parentScript.selectSlotIndex = UIPanelThirdProductionScript.NoChoice;
        }
        itemSpriteChack = buyMaterialPopup = false;
    }
}
