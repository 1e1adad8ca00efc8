/*
 * Keeps spare blocks in hidden holder nodes, one holder per colour, one for clovers and one for
 * empty cells. MakePools fills the holders and must run before a block is asked for. The three
 * check methods all go through Take, which moves a block out of its holder to the caller's node. A
 * block comes back through its own Retrieve, which returns it to the holder it was made with, so a
 * holder's children are its free blocks.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>Blocks of every colour, clover blocks and the clear blocks of a piece's empty cells, made ahead.</summary>
public sealed class BinaryBlockPool : Component
{
    public const string EmptyBlockName = "M_Block_Empty";
    public const string CloverTile = "M_Block_Clover";
    const float CloverShare = 0.8f;

    /// <summary>
    /// Runs parallel to gPoolObjList: a colour number indexes both, so they must keep the same
    /// order.
    /// </summary>
    public List<Node> gPoolParentList = [];
    public List<string> gPoolObjList = [];
    public int gAwakeMakeCount = 50;
    public int gCloverMakeCount = 10;
    public Node gPoolCloverParentTrf = null!;
    public Node gPoolEmptyParentTrf = null!;
    public string gCloverObj = "";
    public string gEmptyObj = EmptyBlockName;

    /// <summary>Makes the pools from the game's table, which must be loaded.</summary>
    public void MakePools(s_BinaryGameData table)
    {
        gPoolObjList = [.. table.blockNameList ?? []];
        foreach (var name in gPoolObjList)
        {
            var holder = Holder(name + " Parent");
            gPoolParentList.Add(holder);
            for (int i = 0; i < gAwakeMakeCount; i++)
                BinaryBlock.Make(name, holder);
        }
        gCloverObj = table.cloverBlockName ?? "";
        // MakeClover reads both the clover name and this holder, so they are set before the loop.
        gPoolCloverParentTrf = Holder(gCloverObj + " Parent");
        for (int i = 0; i < gCloverMakeCount; i++)
            MakeClover();
        gPoolEmptyParentTrf = Holder(gEmptyObj + " Parent");
        for (int i = 0; i < gAwakeMakeCount; i++)
            MakeEmpty();
    }

    public int PoolVariationCount => gPoolObjList.Count;

    public Node PoolCheck(int colour, Node parent)
    {
        var holder = gPoolParentList[colour];
        return Take(holder, () => BinaryBlock.Make(gPoolObjList[colour], holder), parent);
    }

    public Node CloverPoolCheck(Node parent) => Take(gPoolCloverParentTrf, MakeClover, parent);

    public Node EmptyPoolCheck(Node parent) => Take(gPoolEmptyParentTrf, MakeEmpty, parent);

    Node Holder(string name)
    {
        var holder = new Node(name, Node);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>A clover on a pale tile, so that it reads as a block of the piece.</summary>
    BinaryBlock MakeClover()
    {
        var block = BinaryBlock.Make(CloverTile, gPoolCloverParentTrf);
        var clover = Sprite(gCloverObj, BinaryBlock.Size * CloverShare, BinaryBlock.Size * CloverShare);
        clover.Node.SetParent(block.Node);
        block.IsCloverBlock = true;
        return block;
    }

    BinaryBlock MakeEmpty()
    {
        var block = BinaryBlock.Make(gEmptyObj, gPoolEmptyParentTrf);
        // The block is invisible but keeps its hit area, so a touch on a gap in a piece can still
        // lift it.
        block.Picture.Alpha = 0;
        return block;
    }

    static Node Take(Node holder, Func<BinaryBlock> make, Node parent)
    {
        // An empty holder is no failure: a new block is made and joins the pool when it is
        // retrieved.
        var block = holder.ChildCount > 0 ? holder.Child(0) : make().Node;
        block.SetParent(parent);
        block.SetActive(true);
        return block;
    }
}
