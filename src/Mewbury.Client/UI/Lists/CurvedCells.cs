namespace Mewbury.Client.UI;

/// <summary>A cell of a vertical list that narrows away from the centre of the view.</summary>
public sealed class coverFlowUnit : Component
{
    private const float cellWidth = 135;
    private const float downScale = 0.1f;

    protected override void OnFixedStep()
    {
        float dist = Math.Abs(Node.LocalPosition.Y - Node.Parent!.GetInParents<Panel>()!.ClipOffset.Y);
        Node.Require<Widget>().Width = MathF.Round(cellWidth - dist * downScale, MidpointRounding.ToEven);
    }
}

/// <summary>A cell of a vertical list that bends sideways as it leaves the middle of the screen.</summary>
public sealed class QzCurveScrollItem : Component
{
    public bool left = true;
    public float curveValue = 0.4f;
    public float marginPosition = 0.8f;

    private float positionX;

    protected override void OnFirstFrame() => positionX = Node.Position.X;

    protected override void OnUpdate()
    {
        float bend = Node.Position.Y * curveValue;
        if (Math.Abs(Node.Position.Y) <= marginPosition)
            Node.Position = Node.Position.WithX(positionX + (left ? bend : -bend) * bend);
    }
}
