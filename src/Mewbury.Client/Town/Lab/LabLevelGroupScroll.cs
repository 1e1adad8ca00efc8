namespace Mewbury.Client.Town;

/// <summary>What each level of a lab helps.</summary>
public sealed class LabLevelGroupScroll : VqScroll
{
    List<s_LabLevelGroupUnit> labBuffMemberList = [];
    int labLevel;

    public void StartMemberBuffLevelScroll(UIPanelLabScript labScript)
    {
        (labBuffMemberList, labLevel) = (TownBuffManager.Instance.cur_BuffUnitList, labScript.fieldUnit.level);
        ShowEntries(labBuffMemberList.Count);
    }

    protected override void itemCustom(Node child, int index) =>
        child.Require<UILabBuffUnitGroup>().itemSet(labBuffMemberList[-index], labLevel);
}

public sealed class UILabBuffUnitGroup : Element
{
    UIPanelLabUpgradeBuildInfo[] tiles = null!;
    Node lockGObj = null!;
    Label lockInfoLabel = null!;

    public static UILabBuffUnitGroup Build()
    {
        var row = new UILabBuffUnitGroup();
        return Card(
                Row(
                        14,
                        row.tiles = Many(
                            UIPanelLabUpgradeBuildInfo.PerLevel,
                            _ => UnlockTile.Build<UIPanelLabUpgradeBuildInfo>(104)
                        )
                    )
                    .Live()
            )
            .Padded(24, 10)
            .Holding(row.lockGObj = Veil(row.lockInfoLabel = Outlined().At(0, 30)))
            .Node.Add(row);
    }

    public void itemSet(s_LabLevelGroupUnit level, int labLevel)
    {
        UIPanelLabUpgradeBuildInfo.ShowLevel(tiles, level);
        lockGObj.SetActive(labLevel < level.level);
        lockInfoLabel.Text = $"Lv.{level.level}{Lang.Text(Texts.LabLevelLock)}";
    }
}
