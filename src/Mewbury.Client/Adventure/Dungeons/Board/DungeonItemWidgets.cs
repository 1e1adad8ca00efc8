using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>One row of a list of dungeon finds: the material's picture and name.</summary>
public sealed class DGItemInfoTextureScript : Component
{
    public Picture m_itemTexture = null!;
    public Label m_itemLabel = null!;

    public void SetItem(string name, string iconName)
    {
        m_itemTexture.Texture = ItemIcon(iconName);
        m_itemLabel.Text = name;
    }

    /// <summary>Fills the rows with the materials, in order, and stops at the first index that is no material.</summary>
    public static void Fill(DGItemInfoTextureScript[] rows, int[] materials)
    {
        foreach (var (row, index) in rows.Zip(materials))
        {
            var material = Holder.MaterialDataByIndex(index);
            if (material.material_index != index)
                return;
            row.SetItem(material.name, material.icon);
        }
    }
}

/// <summary>The finds of a board, its rare ones apart.</summary>
public sealed class DGItem600 : Component
{
    public DGItemInfoTextureScript[] m_rareItems = [];
    public DGItemInfoTextureScript[] m_normalItems = [];

    public void SetItems(int[] rareItems, int[] normalItems)
    {
        SetRareItems(rareItems);
        SetNormalItems(normalItems);
    }

    public void SetRareItems(int[] items) => DGItemInfoTextureScript.Fill(m_rareItems, items);

    public void SetNormalItems(int[] items) => DGItemInfoTextureScript.Fill(m_normalItems, items);
}

/// <summary>A titled list of finds: the rare ones, or the others.</summary>
public sealed class DGItem700800 : Component
{
    public Label m_titleLabel = null!;
    public DGItemInfoTextureScript[] m_items = [];

    public void SetItems(bool is700, int[] items)
    {
        m_titleLabel.Text = Lang.Text(is700 ? Texts.DungeonRareFinds : Texts.DungeonOtherFinds);
        DGItemInfoTextureScript.Fill(m_items, items);
    }
}

/// <summary>A treasure box that can play its opening.</summary>
public sealed class DGItemBoxScript : Component
{
    const string OpenClip = "open";

    public void BoxOpenAni()
    {
        foreach (var animation in Node.AllInChildren<ClipPlayer>())
            animation.CrossFade(OpenClip);
    }
}

/// <summary>A scrolling list of the town's dungeon maps.</summary>
public sealed class WdScroll : VqScroll
{
    public List<FieldDungeonMapData_DB> dungeonMaplist = [];

    public void StartWdScroll()
    {
        dungeonMaplist = Units.DungeonMapKindList(0);
        maxIndex = dungeonMaplist.Count - 1;
        SortBasedOnScrollMovement();
        mFirstTime = false;
    }

    protected override void itemCustom(Node child, int index)
    {
        if (index < 0 || index >= dungeonMaplist.Count)
            return;
        var row = dungeonMaplist[index];
        if (child.FindDeep("Label")?.Get<Label>() is { } label)
            label.Text = row.name ?? "";
        if (child.FindDeep("ContSprite")?.Get<Sprite>() is { } sprite)
            sprite.SpriteName = row.image ?? "";
    }
}

/// <summary>Marks the template of a stage that waits for its party.</summary>
public sealed class UIPanelDGReadyPopupScript : Component;

/// <summary>Marks the template of a stage that plays.</summary>
public sealed class UIPanelDGPlayingPopupScript : Component;

/// <summary>Marks the template of a stage that was lost.</summary>
public sealed class UIPanelDGFailScript : Component;

/// <summary>Marks the template of a stage's end.</summary>
public sealed class UIPanelDGEndPopupV2Script : Component;

/// <summary>Marks the back of a stage's end.</summary>
public sealed class UIPanelDGEndPopupBackScript : Component;
