/*
 * Tints the parts of a forest block to mark it. Both public SubModel methods collect parts by node
 * name through Parts and colour them through Highlight, each with its own colour table.
 */
namespace Mewbury.Client.Town;

/// <summary>On every block of forest: the fog area it covers, and the look of its parts.</summary>
public class FieldBushObject : Component
{
    public const int NormalLook = 0;
    public const int SelectedLook = 1;
    const string PartPrefix = "bush";
    const string GroupPrefix = "axis";

    /// <summary>
    /// Indexed by look; entry 0 is clear and so removes the marking.
    /// </summary>
    static readonly Color[] Highlights =
    [
        Color.Clear,
        new(1, 1, 0.55f, 0.26f),
        new(1, 0, 0, 0.3f),
        new(0, 0.9f, 0.9f, 0.3f),
    ];
    static readonly Color[] Rims = [Color.Clear, new(0, 1, 0, 0.07f), new(1, 0, 0, 0.07f), new(0, 0.9f, 0.9f, 0.07f)];

    public int bush_arae_index;

    public static string ModelName(int bushIndex) => $"B_bush/b_forest_{bushIndex:D3}";

    protected override void OnCreated() => Node.KeptAcrossScenes = !GameEngineManager.Instance.activeKestoEditor;

    public void ChangeShader(int look)
    {
        if (Node.Children is [var model])
            SubModelBushShaderChange(model, look);
    }

    public void SubModelBushShaderChange(Node model, int look) =>
        Highlight(Parts(model, includeHidden: false), Highlights, look);

    /// <summary>A fainter marking that reaches hidden parts too.</summary>
    public void SubModelShaderChange(Node model, int look) => Highlight(Parts(model, includeHidden: true), Rims, look);

    static void Highlight(IEnumerable<Node> parts, Color[] colours, int look)
    {
        // A look outside the table changes nothing. Colouring stops at the first part without a
        // MeshVisual.
        if (look >= 0 && look < colours.Length)
            foreach (var visual in parts.Select(part => part.Get<MeshVisual>()).TakeWhile(visual => visual != null))
                visual!.Highlight = colours[look];
    }

    /// <summary>
    /// Groups are searched at any depth, even hidden ones; includeHidden decides about the parts
    /// themselves. Children with other names are skipped along with all below them.
    /// </summary>
    static IEnumerable<Node> Parts(Node model, bool includeHidden) =>
        model.Children.SelectMany(child =>
            child.Name.StartsWith(PartPrefix, StringComparison.Ordinal) && (child.IsActive || includeHidden) ? [child]
            : child.Name.StartsWith(GroupPrefix, StringComparison.Ordinal) ? Parts(child, includeHidden)
            : []
        );
}
