namespace Mewbury.Client.MiniGames;

/// <summary>Makes the blocks of every kind in advance, and hands them out; a kind that runs short grows by one.</summary>
public sealed class TowerBlockPool : Component
{
    public List<Node> gBlockParentList = [];
    public int gAwakeMakeCount = 50;
    public List<Template?> gBlockObjList = [];

    /// <summary>A free block of the kind, moved under the parent where it stands.</summary>
    public TowerBlock PoolCheck(int kind, Node parent)
    {
        var holder = gBlockParentList[kind];
        var block = holder.ChildCount > 0 ? holder.Child(0).Require<TowerBlock>() : MakeBlock(kind);
        block.Node.SetActive(true);
        block.Node.SetParent(parent, keepWorldPose: true);
        return block;
    }

    /// <summary>Makes every kind's blocks, once, when the game is made.</summary>
    public void MakeBlocks()
    {
        var names = SeasonEventManager.Instance.gTowerGameData.blockNameList ?? [];
        gBlockObjList = [.. names.Select(name => Assets.Find<Template>(TowerTemplates.Folder + name))];
        foreach (var (kind, name) in names.Index())
        {
            var holder = new Node($"{name} Parent", Node);
            gBlockParentList.Add(holder);
            for (int made = 0; made < gAwakeMakeCount; made++)
                MakeBlock(kind).Node.SetActive(false);
        }
    }

    TowerBlock MakeBlock(int kind)
    {
        var holder = gBlockParentList[kind];
        var node = gBlockObjList[kind]?.Instantiate(holder) ?? TowerTemplates.PlainBlock(holder);
        node.ResetLocalPose();
        var block = node.GetOrAdd<TowerBlock>();
        block.SetOriginalParent(holder);
        return block;
    }
}
