/*
 * Moves two kinds of scenery by frame time: cloud widgets crossing an area, and a texture sliding
 * over a mesh. QzCloudScript creates its clouds on the first frame, then pushes them along and
 * sends each one that leaves back to the opposite edge. UIAnimatingBackground only advances a
 * texture offset. In both, the update does nothing until the first frame has found what it needs.
 */
namespace Mewbury.Client.UI;

/// <summary>Clouds that drift across an area of a screen, each starting again at the far edge.</summary>
public sealed class QzCloudScript : Component
{
    private const int DriftRight = 1;

    public Widget cloudArea = null!;
    public Node cloudParent = null!;
    public Template[] cloud = [];
    public int cloudCount;

    /// <summary>In world units a second.</summary>
    public float moveSpeed = 0.3f;
    public int moveType = DriftRight;

    /// <summary>The area's local corners: bottom left, top left, top right, bottom right.</summary>
    private Vector3[] cloudAreaCorners = new Vector3[4];
    private Vector3 moveVectorValue;
    private bool cloudMove;

    private float Left => cloudAreaCorners[0].X;
    private float Right => cloudAreaCorners[2].X;

    protected override void OnFirstFrame()
    {
        var area = cloudArea.Area;
        cloudAreaCorners =
        [
            new(area.Min.X, area.Min.Y, 0),
            new(area.Min.X, area.Max.Y, 0),
            new(area.Max.X, area.Max.Y, 0),
            new(area.Max.X, area.Min.Y, 0),
        ];
        // Leaves cloudMove false, so the update stays idle when there are no templates to pick
        // from.
        if (cloud.Length == 0)
            return;
        for (int i = 0; i < cloudCount; i++)
        {
            var made = Dice.Pick(cloud).Instantiate(cloudParent);
            made.LocalScale = new(Dice.Range(0.5f, 1));
            made.Require<Widget>().Depth = cloudArea.Depth + 1;
            // The first clouds are spread over the whole width; later ones enter at an edge.
            Scatter(made, Dice.Range(Left, Right));
        }
        moveVectorValue = moveType == DriftRight ? Vector3.UnitX : -Vector3.UnitX;
        cloudMove = true;
    }

    protected override void OnUpdate()
    {
        if (!cloudMove)
            return;
        bool rightward = moveType == DriftRight;
        // Moves whatever stands under cloudParent, so each child there needs a Widget for Scatter.
        foreach (var drifting in cloudParent.Children)
        {
            drifting.Position += drifting.Right * (moveVectorValue.X * moveSpeed * Clock.Delta);
            // The edges are compared in cloudParent's local space, although the step above is made
            // in world units.
            if (rightward ? drifting.LocalPosition.X > Right : drifting.LocalPosition.X < Left)
                Scatter(drifting, rightward ? Left : Right);
        }
    }

    /// <summary>
    /// Draws a new height and opacity each time, so a returning cloud looks different; its scale
    /// stays as first drawn.
    /// </summary>
    private void Scatter(Node drifting, float x)
    {
        drifting.LocalPosition = new(x, Dice.Range(cloudAreaCorners[0].Y, cloudAreaCorners[1].Y), 0);
        drifting.Require<Widget>().Alpha = Dice.Range(0.3f, 1);
    }
}

/// <summary>A background mesh whose texture scrolls.</summary>
public sealed class UIAnimatingBackground : Component
{
    public Vector2 uvAnimationRate = new(0.3f);
    public bool resetPositionToZero = true;

    private MeshVisual? backgroundMeshRenderer;

    /// <summary>The renderer's own texture, which slides by the offset.</summary>
    private Texture? textureToAnimate;
    private Vector2 uvOffset;

    protected override void OnFirstFrame()
    {
        backgroundMeshRenderer = Node.Get<MeshVisual>();
        // The texture stays null, which keeps the update from running on a node without a mesh.
        if (backgroundMeshRenderer is null)
            return;
        if (resetPositionToZero)
            Node.Position = Vector3.Zero;
        textureToAnimate = backgroundMeshRenderer.Texture;
    }

    protected override void OnUpdate()
    {
        if (textureToAnimate is null)
            return;
        // An axis that has reached 1 restarts from 0 before the step is added: at a rate of 0.3
        // and half-second frames, 0.9 goes to 1.05 and then to 0.15.
        uvOffset =
            new Vector2(uvOffset.X >= 1 ? 0 : uvOffset.X, uvOffset.Y >= 1 ? 0 : uvOffset.Y)
            + uvAnimationRate * Clock.Delta;
        backgroundMeshRenderer?.TextureOffset = uvOffset;
    }
}
