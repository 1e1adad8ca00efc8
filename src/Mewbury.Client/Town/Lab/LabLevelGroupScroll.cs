using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>What each level of a lab helps.</summary>
public sealed class LabLevelGroupScroll : VqScroll
{
    public UIPanelLabScript labScript = null!;

    /// <summary>The row filled last.</summary>
    public UILabBuffUnitGroup? labBuffUnitGroup;

    List<s_LabLevelGroupUnit> labBuffMemberList = [];
    int allMemberCount;

    public void StartMemberBuffLevelScroll(UIPanelLabScript lab)
    {
        labScript = lab;
        StartBuffLevelScroll(false);
    }

    /// <summary>Shows the levels of the lab that the buff manager holds; the list always starts at the first.</summary>
    public void StartBuffLevelScroll(bool keepsPosition)
    {
        labBuffMemberList = TownBuffManager.Instance.cur_BuffUnitList;
        allMemberCount = labBuffMemberList.Count;
        ShowEntries(allMemberCount);
    }

    protected override void itemCustom(Node child, int index)
    {
        labBuffUnitGroup = child.Require<UILabBuffUnitGroup>();
        labBuffUnitGroup.itemSet(labBuffMemberList[-index], labScript.fieldUnit.level);
    }
}

/// <summary>One level of a lab: the buildings it helps, locked above the lab's own level.</summary>
public sealed class UILabBuffUnitGroup : Element
{
    const float TileSize = 104;

    /// <summary>Room for a name of one long word, "Strawberry", at the size of the others.</summary>
    const float TitleOverhang = 24;

    /// <summary>Keeps names of one line, which run as wide as their tiles, from reading as one.</summary>
    const float TileGap = 32;

    /// <summary>The lab's own level.</summary>
    public int labLevel;
    public s_LabLevelGroupUnit _LabLevelGroupUnit;

    /// <summary>The cover over a level above the lab's own, and what it says.</summary>
    public Node lockGObj = null!;
    public Label lockInfoLabel = null!;

    UILabBuffUnit[] slots = null!;

    public static UILabBuffUnitGroup Build()
    {
        var row = new UILabBuffUnitGroup();
        return Card(
                Row(
                        TileGap,
                        row.slots = Many(
                            UIPanelLabUpgradeBuildInfo.PerLevel,
                            _ => UnlockTile.Build<UILabBuffUnit>(TileSize, TitleOverhang)
                        )
                    )
                    .Live()
            )
            .Padded(24, 10)
            .Holding(row.lockGObj = Veil().Holding(Tag(out row.lockInfoLabel, Tone.Plain).Corner(Pivot.Top, 0, -4)))
            .Node.Add(row);
    }

    public void itemSet(s_LabLevelGroupUnit level, int labLevel)
    {
        (_LabLevelGroupUnit, this.labLevel) = (level, labLevel);
        ShowBuffUnit();
    }

    /// <summary>A farm lab shows the crops of its fields, every other lab the buildings themselves.</summary>
    public void ShowBuffUnit()
    {
        lockGObj.SetActive(false);
        Array.ForEach(slots, slot => slot.SetActive(false));
        var group = _LabLevelGroupUnit.group;
        foreach (var (slot, unitIndex) in slots.Zip(_LabLevelGroupUnit.unitList ?? []))
        {
            if (group == UIPanelLabUpgradeBuildInfo.FarmGroup)
            {
                var crop = Holder.MaterialDataByFarmUnitIndex(unitIndex);
                slot.ShowBuffUnit(crop.icon, crop.name, group);
            }
            else
            {
                var building = Units.GetFieldUnitDataByIndex(unitIndex);
                slot.ShowBuffUnit(building.model_name, building.name, group, building.bundle);
            }
            slot.SetActive(true);
        }
        if (labLevel < _LabLevelGroupUnit.level)
        {
            lockInfoLabel.Text = Lang.Text(Texts.LabLevelLock, Lang.Text(Texts.LevelShort, _LabLevelGroupUnit.level));
            lockGObj.SetActive(true);
        }
    }
}

/// <summary>A building, or a farm's crop, that a lab level helps.</summary>
public sealed class UILabBuffUnit : UnlockTile
{
    /// <summary>The lab's group of buildings that the tile was filled for.</summary>
    public int unitBaseGroup;

    Picture unitImg => m_texture;
    Label unitLabel => m_title;

    public void ShowBuffUnit(string icon, string name, int groupbase, int bundle = 0)
    {
        unitBaseGroup = groupbase;
        unitImg.Texture = groupbase == UIPanelLabUpgradeBuildInfo.FarmGroup ? ItemIcon(icon) : BuildIcon(icon, bundle);
        unitLabel.Text = name;
    }
}
